/*
 * Switches the main scene between its field, dungeon, arena and war screens, and leaves the scene
 * for the title or for a fresh load of itself. The public start methods pick a screen, a start
 * call, a music number and a mode, and SwitchTo carries them out; EndAllUI uses it with no screen
 * chosen. GameMode, which the back key, the tick and the resume check read, changes there as the
 * last step. Both ways out of the scene run ClearSession before requesting the load.
 */
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.Records.BQServerDataType_PlayerData;
using static Bramquill.Client.Records.BQServerDataType_PVPData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    /// <summary>
    /// Numbers handed to PlayBGM; the arena and war starts pass -1 instead, which SwitchTo turns
    /// into StopBGM.
    /// </summary>
    public const int BgmField = 10;
    public const int BgmDungeon = 20;
    public const int BgmLabyrinth = 30;

    public void StartFieldUI() => SwitchTo(BQUIField.Instance, () => BQUIField.Instance?.StartUI(), BgmField, eGameMode.field);

    public void StartDungeonUI() => SwitchTo(BQUIDungeon.Instance, () => BQUIDungeon.Instance?.StartUI(), BgmDungeon, eGameMode.dungeon);

    public void StartArenaUI(c_combat combatData, int nPrevPlayerLeagueID, int nRewardHonor, string strJson) =>
        SwitchTo(BQUIArena.Instance, () => BQUIArena.Instance?.StartUI(combatData, nPrevPlayerLeagueID, nRewardHonor, strJson), -1, eGameMode.arena);

    public void StartArenaUI_replay(c_combat combatData, c_player_arena? player_arena, c_player_arena? target_arena, c_arena_battle_history? history, string strJson) =>
        SwitchTo(BQUIArena.Instance, () => BQUIArena.Instance?.StartUI_replay(combatData, player_arena, target_arena, history, strJson), -1, eGameMode.arena_replay);

    public void StartWarUI(List<c_combat> combatData, string strJson, bool bIsWin) =>
        SwitchTo(BQUIWar.Instance, () => BQUIWar.Instance?.StartUI(combatData, strJson, bIsWin), -1, eGameMode.war);

    public void StartWarUI_replay(List<c_combat> combatData, c_player_war? player_war, c_player_war? target_war, c_war_battle_history? history, string strJson, bool bIsWin) =>
        SwitchTo(BQUIWar.Instance, () => BQUIWar.Instance?.StartUI_replay(combatData, player_war, target_war, history, strJson, bIsWin), -1, eGameMode.war_replay);

    /// <summary>Ends all four screens and stops the music; the intro plays its own staged run meanwhile.</summary>
    public void EndAllUI() => SwitchTo(null, () => { }, -1, eGameMode.none);

    /// <summary>
    /// Shares the dungeon screen with StartDungeonUI, so going from one to the other starts that
    /// screen again with no EndUI in between.
    /// </summary>
    public void startLabyrinthUI() => SwitchTo(BQUIDungeon.Instance, () => BQUIDungeon.Instance?.StartUI_labyrinth(), BgmLabyrinth, eGameMode.labyrinth);

    /// <summary>Visits field, dungeon, arena and war in that order, starting the chosen one and ending the rest.</summary>
    private void SwitchTo(ScreenRoot? chosen, Action start, int nBgm, eGameMode mode)
    {
        ScreenRoot?[] screens = [BQUIField.Instance, BQUIDungeon.Instance, BQUIArena.Instance, BQUIWar.Instance];
        foreach (var screen in screens)
        {
            // A missing screen is skipped before the comparison, so a null choice matches nothing
            // and start() does not run; music and mode still change below.
            if (screen == null)
            {
                continue;
            }

            // The fixed order lets a start run before a later screen ends: from dungeon to field,
            // the field starts first and the dungeon ends after it.
            if (ReferenceEquals(screen, chosen))
            {
                start();
            }
            else
            {
                EndScreen(screen);
            }
        }

        if (nBgm >= 0)
        {
            TBXSoundManager.Instance.PlayBGM(nBgm);
        }
        else
        {
            TBXSoundManager.Instance.StopBGM();
        }

        // Set last, so code run by start() or EndUI() still sees the previous mode.
        GameMode = mode;
    }

    private static void EndScreen(ScreenRoot screen)
    {
        switch (screen)
        {
            case BQUIField field:
                field.EndUI();
                break;
            case BQUIDungeon dungeon:
                dungeon.EndUI();
                break;
            // Arena and war both end here, as their screens share this base type.
            case BattleResultScreen battle:
                battle.EndUI();
                break;
        }
    }

    /// <summary>Back to the title: tables, run lists and owned lists cleared, the session forgotten, no fade.</summary>
    public void GoToTitleScene()
    {
        ClearSession();
        SceneManager.LoadSceneAsync(BQTitle.SceneName);
    }

    /// <summary>Black at once, then a new main scene that logs in again and reloads the tables.</summary>
    public void RestartMainScene()
    {
        BQUICommonUI.Instance?.FadeOut_All_now(Color.black);
        ClearSession();
        SceneManager.LoadSceneAsync(SceneName);
    }

    /// <summary>
    /// Game data and the session cookie are held outside the scene, so a scene load alone would not
    /// drop them; Awake tests login and tables to choose its path.
    /// </summary>
    private static void ClearSession()
    {
        var data = BQGameData.Instance;
        data.ModelData.ClearAllDatas();
        data.PlayerData.ClearAllDatas();
        data.DungeonData.ClearRunListDatas();
        data.LabyrinthData.ClearRunListDatas();
        BQNetwork_http.Instance.RemoveCookie();
        TBXSoundManager.Instance.StopBGM();
    }
}
