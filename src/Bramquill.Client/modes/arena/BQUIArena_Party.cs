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
    public void InitializeParty()
    {
        m_listCharacter.Clear();
        m_listCharacter.Add(m_character_0000);
        var template = m_character_0000.node;
        var stem = template.name[..^4];
        for (var i = 1; i < 4; i++)
        {
            var clone = Objects.Instantiate(template, template.Parent);
            clone.name = stem + BQUIParty_Character.Digits(i);
            m_listCharacter.Add(clone.GetComponent<BQUIArena_Party_Character>()!);
        }
    }

    public void StartParty(int nSide)
    {
        m_nSide = nSide;
        var arena = BQUIArena.Instance!;
        var models = BQGameData.Instance.ModelData;
        m_ArenaLeague.ShowArenaLeague(models.FindArenaLeagueModel(nSide == 1 ? arena.ArenaPlayerLeagueID : arena.ArenaTargetLeagueID));
        m_Text_Level.text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", nSide == 1 ? arena.ArenaPlayerLevel : arena.ArenaTargetLevel);
        m_Text_Name.text = nSide == 1 ? arena.ArenaPlayerName : arena.ArenaTargetName;
        for (var k = 0; k < m_listCharacter.Count; k++)
        {
            m_listCharacter[k].SetCombatObject(arena.m_combatData?.FindCombatObject(nSide, k + 1), this);
        }

        showTotalHP();
        m_Image_TotalHP.fillAmount = 1;
    }

    public void EndParty()
    {
        foreach (var card in m_listCharacter)
        {
            card.EndDungeon();
        }
    }

    public void showTotalHP()
    {
        float hp = 0, max = 0;
        foreach (var card in m_listCharacter)
        {
            hp += card.CurrentHP;
            max += card.MaxHP;
        }

        m_Image_TotalHP.fillAmount = max > 0 ? hp / max : 0;
    }

    public void onHurt(BQUIArena_Party_Character card) => showTotalHP();

    public void onHeal(BQUIArena_Party_Character card) => showTotalHP();
}
