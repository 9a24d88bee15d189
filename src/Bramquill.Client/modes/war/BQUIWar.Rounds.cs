/*
 * Runs a war from its first fade to the return to the field. startUI_init stores the logs and
 * opens the screen, showIntro plays the intro, and startBattle and onFinishBattle then take turns,
 * once a round, until the third round opens the result window. The steps are chained by delays and
 * callbacks, so they share m_listCombatData and m_nRound and test the list again, as onEndUI may
 * have cleared it meanwhile.
 */
using System.Globalization;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWar
{
    /// <summary>
    /// Fewer than three logs start nothing: the field comes back and the map opens again, once the shell has
    /// finished switching to this screen.
    /// </summary>
    private void startUI_init(List<c_combat> listCombatData)
    {
        if (!WarFightReply.CanStartBattle(listCombatData))
        {
            TBXTweenManager.Instance.CreateDelay(0.01f, () =>
            {
                BQGameMain.Instance?.StartFieldUI();
                WarWindows.Map?.ShowWindow_War();
            });
            return;
        }

        m_listCombatData = listCombatData;
        m_nRound = 0;
        node.SetActive(true);
        // Paired with the Return in onEndUI, which puts the pool back under its former parent.
        effects.Borrow(m_GO_EffectHome);
        m_Party_1.EmptyParty(1);
        m_Party_2.EmptyParty(2);
        m_CombatWar.StartNewWar_Leader(listCombatData);
        BQUICommonUI.Instance?.FadeIn_All(Color.black, 0.5f, null);
        // Slightly longer than the half-second fade, so the intro starts on a visible screen.
        TBXTweenManager.Instance.CreateDelay(0.55f, showIntro);
        loadBG();
    }

    private void loadBG()
    {
        unloadBG();
        // The round counts from zero and the pictures from one: round 0 loads art/place/war_1,
        // round 2 loads art/place/war_3.
        m_texture_BG = Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, BackgroundFormat, m_nRound + 1));
        m_RawImage_BG.sprite = m_texture_BG;
        m_RawImage_BG.node.SetActive(true);
    }

    private void unloadBG()
    {
        m_RawImage_BG.sprite = null;
        m_texture_BG = null;
        m_RawImage_BG.node.SetActive(false);
    }

    private void showIntro()
    {
        if (m_listCombatData != null)
        {
            m_CombatWar.Show_intro(startBattle);
        }
    }

    private void startBattle()
    {
        // Null when the screen has ended or the round lies past the last log; either way nothing
        // starts.
        if (CombatData is not { } round)
        {
            return;
        }

        // The parties start first because the combat takes its fighters from their card lists, and
        // both sides must be in place before the round's log is played.
        m_Party_1.StartParty(1);
        m_Party_2.StartParty(2);
        m_CombatWar.NewCombat_init_side1(m_Party_1.m_listCharacter);
        m_CombatWar.NewCombat_init_side2(m_Party_2.m_listCharacter);
        m_CombatWar.NewCombat_start(round, onFinishBattle);
    }

    private void onFinishBattle()
    {
        if (m_listCombatData == null)
        {
            return;
        }

        // Index 2 is the third and last round. After rounds 0 and 1 the test fails and the next
        // round follows.
        if (m_nRound > 1)
        {
            m_Window_WarResult.ShowWindow_WarResultWin(m_listCombatData, WarResult_isWin, WarResult_is_replay, WarResult_rewardgold,
                () => BQUICommonUI.Instance?.FadeOut_All(Color.black, 0.5f, onCompleteFadeOut_finishBattle));
            return;
        }

        var tweens = TBXTweenManager.Instance;
        tweens.MakeUIAutoColor_alpha(m_RawImage_BG, 1, 0, 0.1f, false, () =>
        {
            // The round moves on while the backdrop is fully faded out, so the picture changes
            // unseen; the next fight waits for the fade back in.
            m_nRound++;
            loadBG();
            tweens.MakeUIAutoColor_alpha(m_RawImage_BG, 0, 1, 0.1f, false, startBattle);
        });
    }

    private void onCompleteFadeOut_finishBattle()
    {
        // Both flags are read before the switch to the field, so the choice below doesn't depend
        // on what ending this screen resets. A live fight reopens the map, a replay from the
        // history reopens the map with its history, and another replay stays on the field.
        var replay = m_bIsReplay;
        var history = WarResult_is_replay;
        BQGameMain.Instance?.StartFieldUI();
        if (!replay)
        {
            WarWindows.Map?.ShowWindow_War();
        }
        else if (history)
        {
            WarWindows.Map?.ShowWindow_War_withHistory();
        }
    }
}
