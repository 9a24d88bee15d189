/*
 * Turns taps on the player's three panels into a fighting order, and handles the replies to the
 * refresh and fight requests. onPartyClicked keeps the selection in m_nCurrentSelected and writes
 * m_aPartyOrder, which the fight packets send slot by slot. onCompleteRefresh stores the opponent
 * and redraws; onCompleteStartCombat stores the reply, prepares BQUIWar and ends in showCombat.
 * Both return before touching state when the code is not 200 or the text does not parse.
 */
using System.Numerics;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_FieldPopUp_WarStartCombat
{
    /// <summary>Select a panel, unselect it, or swap it with the one selected: the two cross through their midpoint.</summary>
    private void onPartyClicked(int idx)
    {
        var tweens = TBXTweenManager.Instance;
        if (m_nCurrentSelected == idx)
        {
            tweens.MakeUIAutoColor_alpha(m_ArrayImage_Select[idx], 1, 0, 0.3f, false, null);
            // The pending timeout goes with the selection, or it would run on after the panel is
            // already unselected.
            tweens.ClearTick(SelectTick);
            m_nCurrentSelected = -1;
            return;
        }

        if (m_nCurrentSelected < 0)
        {
            m_nCurrentSelected = idx;
            tweens.MakeUIAutoColor_alpha(m_ArrayImage_Select[idx], 0, 1, 0.1f, false, null);
            // A selection left alone lapses when the ratio reaches 1. The index is compared again
            // so that the tick can only end the selection it was started for.
            tweens.CreateTick(SelectTick, 3, ratio =>
            {
                if (ratio >= 1 && m_nCurrentSelected == idx)
                {
                    tweens.MakeUIAutoColor_alpha(m_ArrayImage_Select[idx], 1, 0, 0.3f, false, null);
                    m_nCurrentSelected = -1;
                }
            });
            return;
        }

        var selected = m_nCurrentSelected;
        tweens.ClearTick(SelectTick);
        var earlier = m_ArrayImage_Select[selected];
        SetAlpha(earlier, 1);
        // The marker holds for 0.7 of SwapTime and fades over the remaining 0.3: 0.21 + 0.09 =
        // 0.3, so it vanishes as the panels arrive.
        tweens.CreateDelay(0.7f * SwapTime, () => tweens.MakeUIAutoColor_alpha(earlier, 1, 0, 0.3f * SwapTime, false, null));
        var tapped = m_ArrayImage_Select[idx];
        tweens.MakeUIAutoColor_alpha(tapped, 0, 1, 0.3f * SwapTime, false, null);
        tweens.CreateDelay(0.7f * SwapTime, () => tweens.MakeUIAutoColor_alpha(tapped, 1, 0, 0.3f * SwapTime, false, null));

        // Both slots are looked up before either is written; after the first write one party
        // number stands in two slots and the search could return the wrong one. Example: order
        // 1,2,3 with panel 0 selected and panel 2 tapped gives slots 0 and 2, and the order
        // becomes 3,2,1.
        var slotSelected = findPartyPosition(selected + 1);
        var slotTapped = findPartyPosition(idx + 1);
        m_aPartyOrder[slotSelected] = idx + 1;
        m_aPartyOrder[slotTapped] = selected + 1;
        // Positions are taken by slot, not by panel, because earlier swaps may have moved a panel
        // away from its own place. The offsets of 25 make the two pass 50 units apart instead of
        // through each other.
        var mid = (m_a_pos_org[slotSelected] + m_a_pos_org[slotTapped]) / 2;
        Move(m_ArrayRT_Player[idx], mid - new Vector2(0, 25), m_a_pos_org[slotSelected]);
        Move(m_ArrayRT_Player[selected], mid + new Vector2(0, 25), m_a_pos_org[slotTapped]);
        m_nCurrentSelected = -1;
        // Touches are held off for as long as both legs of the move take, so no further tap starts
        // a swap from a halfway position.
        BQUICommonUI.Instance?.m_WaitServer.BlockTouch(SwapTime);
    }

    /// <summary>
    /// Each leg takes half of SwapTime, and the second starts from the first one's completion.
    /// Easing in and then out makes the panel fastest at the via point, so the path reads as one
    /// motion.
    /// </summary>
    private static void Move(Node panel, Vector2 via, Vector2 to)
    {
        var tweens = TBXTweenManager.Instance;
        tweens.MakeUIAutoMove(panel, panel.anchoredPosition, via, 0.5f * SwapTime, 0, TBXTween.eInterpType.easeInQuad,
            () => tweens.MakeUIAutoMove(panel, via, to, 0.5f * SwapTime, 0, TBXTween.eInterpType.easeOutQuad, null));
    }

    /// <summary>The fighting slot that holds the party.</summary>
    private int findPartyPosition(int nParty) => Array.IndexOf(m_aPartyOrder, nParty);

    private void onCompleteRefresh(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        // A reply without target_war leaves the opponent as it was, but the flash and the button's
        // cooldown below still run.
        if (WarReply.Get(jo, "target_war") != null)
        {
            Data.WarData.SetTarget(jo);
            showContens();
        }

        var tweens = TBXTweenManager.Instance;
        m_Image_refreshed.node.SetActive(true);
        tweens.MakeUIAutoColor_alpha(m_Image_refreshed, 0, 0.5f, 0.05f, false,
            () => tweens.MakeUIAutoColor_alpha(m_Image_refreshed, 0.5f, 0, 0.05f, false, () => m_Image_refreshed.node.SetActive(false)));
        m_Button_refresh.setButtonDisable();
        m_Image_refreshDisabled.node.SetActive(true);
        m_Image_refreshDisabled.fillAmount = 1;
        // The cover shrinks as the ratio grows: at 0.5 it is half filled, and at 1 it is hidden
        // and the button works again.
        tweens.CreateTick(RefreshTick, 3, ratio =>
        {
            m_Image_refreshDisabled.fillAmount = 1 - ratio;
            if (ratio >= 1)
            {
                m_Image_refreshDisabled.node.SetActive(false);
                m_Button_refresh.setButtonNormal();
            }
        });
    }

    /// <summary>
    /// The attack or revenge reply: stores first; then, only with exactly three round logs, the war screen. A
    /// cell reward is announced only when the stored cell's type really turned 0.
    /// </summary>
    private void onCompleteStartCombat(int nErrorCode, string strJson)
    {
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        BQUIWindow_Field_War.ResetHistoryCheckTime?.Invoke();
        Data.RankingData.ResetWarCheckTime();
        var war = Data.WarData;
        // The type must be read before ApplyCommon, which can replace the stored cells.
        // PrevCellType later weighs it against the cell as stored afterwards and whether the reply
        // carried cells. No stored cell counts as type 0.
        var noted = WarCells.Find(war, m_nCellPos)?.type ?? 0;
        var hadCells = WarReply.Get(jo, "war_cell") != null;
        WarReply.ApplyCommon(jo);
        if (WarReply.Get(jo, "target_war") != null)
        {
            war.SetTarget(jo);
        }

        var prevType = WarFightReply.PrevCellType(noted, hadCells, WarCells.Find(war, m_nCellPos));
        // Only a JSON true is a win; a missing field or another kind of value is a loss.
        var isWin = WarReply.Get(jo, "is_win") is { ValueKind: System.Text.Json.JsonValueKind.True };
        // The stores above are already updated here, so a reply without a combat array still
        // changes the data but leaves the popup open.
        if (WarReply.Get(jo, "combat") is not { ValueKind: System.Text.Json.JsonValueKind.Array } combat)
        {
            return;
        }

        var rounds = c_combat.MakeRoundList(combat);
        if (!WarFightReply.CanStartBattle(rounds) || BQUIWar.Instance is not { } screen)
        {
            return;
        }

        screen.ReadyCombat();
        if (WarReply.Get(jo, "checked_score") is { ValueKind: System.Text.Json.JsonValueKind.Number } checkedScore)
        {
            screen.SetPrevLeagueID(JsonValues.ToInt(checkedScore));
        }

        screen.SetPrevCellType(prevType);
        if (WarReply.Get(jo, "reward") is { } reward)
        {
            // Gold that is not a whole number within int range becomes 0.
            screen.SetRewardGold(int.TryParse(reward.Field("gold").ToString(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var g) ? g : 0);
        }

        showCombat(rounds, strJson, isWin);
    }

    /// <summary>The popup gives way to the war screen, which the shell starts with the sorted rounds.</summary>
    private void showCombat(List<c_combat> rounds, string strJson, bool bIsWin)
    {
        HideWindowForce();
        BQGameMain.Instance?.StartWarUI(rounds, strJson, bIsWin);
    }
}
