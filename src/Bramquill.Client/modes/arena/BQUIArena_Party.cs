/*
 * Fills one side of the arena screen from BQUIArena and keeps that side's HP bar in step with its
 * cards. InitializeParty has to build the card list before StartParty, which binds a combat object
 * to each card and hands it this party. The cards then call back onHurt and onHeal, and both
 * recompute the bar from the same list.
 */
using System.Globalization;

namespace Bramquill.Client.Modes;

/// <summary>One side of the arena screen: its badge, level and name, four cards and the side's total HP.</summary>
public sealed class BQUIArena_Party : Component
{
    public BQUIArena_Party_Character m_character_0000 = null!;
    public BQUIArenaLeague m_ArenaLeague = null!;
    public Label m_Text_Level = null!;
    public Label m_Text_Name = null!;
    public Image m_Image_TotalHP = null!;
    public List<BQUIArena_Party_Character> m_listCharacter = [];
    public int m_nSide;

    public List<BQUIArena_Party_Character> ListCharacter => m_listCharacter;

    /// <summary>The template card and three clones beside it, named on from the template's digits.</summary>
    public void InitializeParty() => ModePartyCards.Make(m_character_0000, m_listCharacter);

    public void StartParty(int nSide)
    {
        // Side 1 is the player; any other value reads the target's league, level and name.
        m_nSide = nSide;
        var arena = BQUIArena.Instance!;
        var models = BQGameData.Instance.ModelData;
        m_ArenaLeague.ShowArenaLeague(models.FindArenaLeagueModel(nSide == 1 ? arena.ArenaPlayerLeagueID : arena.ArenaTargetLeagueID));
        m_Text_Level.text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", nSide == 1 ? arena.ArenaPlayerLevel : arena.ArenaTargetLevel);
        m_Text_Name.text = nSide == 1 ? arena.ArenaPlayerName : arena.ArenaTargetName;
        for (var k = 0; k < m_listCharacter.Count; k++)
        {
            // Combat slots count from 1, so card 0 asks for slot 1 and card 3 for slot 4; without
            // combat data the card is bound to null.
            m_listCharacter[k].SetCombatObject(arena.m_combatData?.FindCombatObject(nSide, k + 1), this);
        }

        showTotalHP();
        // Replaces the share just computed, so the bar opens full until the next hurt or heal.
        m_Image_TotalHP.fillAmount = 1;
    }

    public void EndParty() => ModePartyCards.End(m_listCharacter);

    public void showTotalHP() => m_Image_TotalHP.fillAmount = ModePartyCards.HpShare(m_listCharacter);

    public void onHurt(BQUIArena_Party_Character card) => showTotalHP();

    public void onHeal(BQUIArena_Party_Character card) => showTotalHP();
}
