/*
 * Fills one side of the war screen and plays the reveal of its cards at the start of a round.
 * InitializeParty makes the card list from m_character_0000 and has to come first, since the other
 * methods loop over that list. EmptyParty blanks and hides the cards, and StartParty then shows
 * and swaps them from a tween tick. During the fight onHurt and onHeal both recompute the total HP
 * bar from the whole list.
 */
using System.Globalization;
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

/// <summary>One side of the war screen: level, name, total HP and four cards revealed card by card each round.</summary>
public sealed class BQUIWar_Party : Component, IBQUIWarParty
{
    public const float RevealTime = 0.5f;

    public BQUIWar_Party_Character m_character_0000 = null!;
    public Label m_Text_Level = null!;
    public Label m_Text_Name = null!;
    public Image m_Image_TotalHP = null!;
    public List<BQUIWar_Party_Character> m_listCharacter = [];
    public int m_nSide;

    public void InitializeParty() => ModePartyCards.Make(m_character_0000, m_listCharacter);

    public void EmptyParty(int nSide)
    {
        m_nSide = nSide;
        showTexts();
        foreach (var card in m_listCharacter)
        {
            card.SetCombatObject(null, this);
            card.node.SetActive(false);
        }

        showTotalHP();
        m_Image_TotalHP.fillAmount = 1;
    }

    /// <summary>Card k turns over while the reveal runs from 0.2k to 0.2k + 0.4, taking its hero of this round at its thinnest.</summary>
    public void StartParty(int nSide)
    {
        // Set before showTexts, which picks the player's level and name for side 1 and the
        // target's for other values.
        m_nSide = nSide;
        showTexts();
        m_Image_TotalHP.fillAmount = 1;
        // Both arrays are captured by the tick, so each card is shown once and swapped once per
        // reveal, even if a long frame jumps straight to p = 1.
        var activated = new bool[4];
        var changed = new bool[4];
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(RevealTime);
        var war = BQUIWar.Instance;
        TBXTweenManager.Instance.CreateTick("war_changeparty_" + nSide.ToString(CultureInfo.InvariantCulture), RevealTime, p =>
        {
            for (var k = 0; k < m_listCharacter.Count && k < 4; k++)
            {
                var card = m_listCharacter[k];
                var b = 0.2f * k;
                // Turns overall progress into this card's own 0 to 1. For k = 1 the window is 0.2
                // to 0.6, so p = 0.4 gives c = 0.5.
                var c = (Math.Clamp(p, b, b + 0.4f) - b) / 0.4f;
                if (p >= b && !activated[k])
                {
                    activated[k] = true;
                    card.node.SetActive(true);
                }

                if (c > 0.5f && !changed[k])
                {
                    changed[k] = true;
                    // Slots are numbered from 1 and run on across rounds, four per round: with
                    // Round = 1, the third card (k = 2) takes slot 7.
                    card.SetCombatObject(war?.CombatData?.FindCombatObject(nSide, k + 1 + ((war?.Round ?? 0) * 4)), this);
                }

                if (p >= 1)
                {
                    card.m_RT_Move.localScale = Vector3.One;
                    card.m_RT_Move.anchoredPosition = Vector2.Zero;
                }
                else
                {
                    // The sine is 0 at both ends and 1 at c = 0.5, where the card has no width and
                    // sits 25 higher.
                    var s = MathF.Sin(c * MathF.PI);
                    card.m_RT_Move.localScale = new Vector3(1 - s, 1, 1);
                    card.m_RT_Move.anchoredPosition = new Vector2(0, 25 * s);
                }
            }
        });
    }

    public void EndParty() => ModePartyCards.End(m_listCharacter);

    public void showTotalHP() => m_Image_TotalHP.fillAmount = ModePartyCards.HpShare(m_listCharacter);

    public void onHurt(BQUIWar_Party_Character card) => showTotalHP();

    public void onHeal(BQUIWar_Party_Character card) => showTotalHP();

    private void showTexts()
    {
        var war = BQUIWar.Instance;
        m_Text_Level.text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", m_nSide == 1 ? war?.WarPlayerLevel : war?.WarTargetLevel);
        m_Text_Name.text = (m_nSide == 1 ? war?.WarPlayerName : war?.WarTargetName) ?? string.Empty;
    }
}
