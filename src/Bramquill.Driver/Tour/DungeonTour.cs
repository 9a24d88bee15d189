/*
 * Lists the dungeon screens as named stops, each a deferred stage that drives one headless game to
 * the screen it is named for. Stop normally brings the game to the field and through the first
 * dungeon's entry, then hands the stage a player with its first turn open; stages passed with
 * enter: false begin before the field and call Field themselves. Most walking is left to
 * DungeonPlayer.Play, whose done condition decides where the run halts. Screen and Store read
 * global instances, so a stage sees whichever game is running when it executes.
 */
using Bramquill.Client.Combat;
using Bramquill.Client.Dungeon;
using Bramquill.Client.State;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>Dungeon runs against a stand-in server: the start popups, rooms, a fight in mid-blow and the run's windows.</summary>
[TourArea]
public static class DungeonTour
{
    private static BQUIDungeon Screen => BQUIDungeon.Instance!;

    private static BQGameData_DungeonData Store => BQGameData.Instance.DungeonData;

    /// <summary>
    /// An iterator of deferred lambdas: listing the stops only builds names and delegates, and no
    /// game is touched until a stop is run.
    /// </summary>
    public static IEnumerable<TourStop> Stops()
    {
        // Needs enter: false, as do the other start popups, because the default entry would tap
        // past the popup into the run.
        yield return Stop("BQUIWindow_FieldPopUp_DungeonStart", (g, p) =>
        {
            Field(g);
            p.OpenFirstDungeon();
            g.Step(60);
        }, enter: false);
        yield return Stop("BQUIWindow_FieldPopUp_DungeonStartConfirm", (g, p) =>
        {
            Field(g);
            p.OpenFirstDungeon();
            // The same floor row EnterDungeon taps; the start button that follows there is left
            // untapped, so the confirmation stays up.
            g.Tap("1층으로 진입");
            g.Step(60);
        }, enter: false);
        yield return Stop("QuickRunWin", (g, p) => QuickRun(g, p), enter: false);
        yield return Stop("QuickRunWin-item", (g, p) =>
        {
            QuickRun(g, p);
            g.Tap("ItemSlot0");
            g.Step(60);
        }, enter: false);
        yield return Stop("BQUIWindow_FieldPopUp_DungeonStartConfirm_Elite", (g, p) =>
        {
            Field(g);
            var elite = BQGameData.Instance.ModelData.Dungeon_Model!.dungeon.First(d => d.IsEliteDungeon());
            // Invoked through the delegate instead of by map taps. With no handler registered the
            // call does nothing, and the floor row tapped below would not come from it.
            Client.Field.FieldWindows.DungeonStart_Elite?.Invoke(elite, Client.Field.BQUIField.Instance!.node);
            g.Step(60);
            g.Tap("1층으로 진입");
            g.Step(60);
        }, enter: false);
        // The stage is empty because Stop has already waited for the first room's turn.
        yield return Stop("BQUIDungeon-room", (_, _) => { });
        // Play tests its condition before each turn, so it halts on entering a room with monsters,
        // before PlayTurn would start the fight.
        yield return Stop("BQUIDungeon-monsters", (g, p) => p.Play(() => DungeonPlayer.Here.CanDo_battle(), 80));
        yield return Stop("BQUIDungeon-shrine", (g, p) => Reach(p, BQGameData_DungeonData.eDungeonMark.Shrine));
        foreach (var position in new[] { 1, 2, 3, 4, 6, 7, 11 })
        {
            // The places that keep a boss of their own, each met in its room.
            yield return Stop($"BQUIDungeon-boss{position}", (g, p) =>
            {
                // EnterDungeon builds the entry's name from the position, so 4 looks for
                // EntryPoint_04 and 11 for EntryPoint_11.
                Field(g);
                p.EnterDungeon(position);
                p.Seek = n => n.m_mark == BQGameData_DungeonData.eDungeonMark.Boss;
                // On a floor without an unopened boss room, Walk heads for the exit and toExit
                // lets PlayTurn use it before all is seen, so the search goes on below. TurnOpen
                // keeps the halt from falling while the party still moves.
                p.Play(() => DungeonPlayer.Here.m_mark == BQGameData_DungeonData.eDungeonMark.Boss && DungeonPlayer.Here.CanDo_battle() && DungeonPlayer.TurnOpen(), 120, toExit: true);
                g.Step(30);
            }, enter: false);
        }

        yield return Stop("BQUIDungeon-chest", (g, p) => Reach(p, BQGameData_DungeonData.eDungeonMark.Chest));
        yield return Stop("BQUIDungeon-midBlow", (g, p) =>
        {
            p.Play(() => DungeonPlayer.Here.CanDo_battle(), 80);
            // Tapped directly, since Fight would watch the battle to its end and close the won
            // window.
            g.Tap(DungeonHudLayout.BattleText);
            // The wait is capped at 60 * 120 = 7200. Both tests must hold, so a sequence index of
            // 3 or more does not count outside the combat state.
            g.StepUntil(() => Screen.m_Combat.m_nCurrentCombatSeqIdx >= 3 && Screen.m_Combat.CombatState == BQCombat.eState.combat, 60 * 120);
            g.Step(20);
            // Set last, because the waits above need the fight to advance.
            Screen.m_Combat.m_bPause = true;
        });
        yield return Stop("BQUIWindow_Dungeon_BattleWin", (g, p) =>
        {
            p.Play(() => DungeonPlayer.Here.CanDo_battle(), 80);
            g.Tap(DungeonHudLayout.BattleText);
            g.StepUntil(() => Screen.m_Window_BattleWin.IsShowing(), 60 * 240);
            g.Step(90);
        });
        yield return Stop("BQUIWindow_Dungeon_GetItem", (g, p) =>
        {
            // The second condition halts in front of an unopened chest. Left to PlayTurn, the
            // chest would be opened and Settle would close the item window again.
            p.Play(() => Screen.m_Window_GetItem.IsShowing() || (DungeonPlayer.Here.m_mark == BQGameData_DungeonData.eDungeonMark.Chest && DungeonPlayer.Here.CanDo_action() && DungeonPlayer.TurnOpen()), 150);
            if (!Screen.m_Window_GetItem.IsShowing())
            {
                // Act alone, without Settle, leaves the found item's window open.
                p.Act();
                g.StepUntil(() => Screen.m_Window_GetItem.IsShowing(), 60 * 10);
            }

            g.Step(40);
        });
        yield return Stop("BQUIWindow_Dungeon_Inventory", (g, p) =>
        {
            // Something must be carried before the inventory is opened; the open turn ensures
            // nothing is queued or moving when the button is tapped.
            p.Play(() => Store.CarriedCount() > 0 && DungeonPlayer.TurnOpen(), 150);
            g.Tap(DungeonHudLayout.InventoryText);
            g.Step(60);
        });
        yield return Stop("BQUIWindow_Dungeon_Inventory-empty", (g, _) =>
        {
            g.Tap(DungeonHudLayout.InventoryText);
            g.Step(60);
        });
        yield return Stop("BQUIWindow_Dungeon_Equip", (g, p) =>
        {
            p.Play(() => Store.CarriedCount() > 0 && DungeonPlayer.TurnOpen(), 150);
            g.Tap(DungeonHudLayout.InventoryText);
            g.Step(60);
            g.Tap("Button_Equip");
            // Ends when the equip window is fully shown or the inventory has gone, whichever comes
            // first, within 60 * 5 = 300.
            g.StepUntil(() => Screen.m_Window_Equip.m_windowState == BQUIwindow.eWindowState.show || !Screen.m_Window_inventory.IsShowing(), 60 * 5);
            g.Step(30);
        });
        yield return Stop("BQUIWindow_Dungeon_HeroTalk", (g, _) =>
        {
            Screen.m_Window_HeroTalk.ShowWindow_HeroTalk(Screen.m_Party.ListCharacter[0], DungeonTexts.TrapHint);
            g.Step(60);
        });
        yield return Stop("BQUIWindow_Dungeon_DungeonWin", (g, _) =>
        {
            // Shown directly with fixed figures, so no run has to be won. Take(3) passes fewer ids
            // when the veteran owns fewer pieces.
            Screen.m_Window_DungeonWin.ShowWindow_DungeonWin(1250, 480, [.. BQGameData.Instance.PlayerData.ListEquipment.Take(3).Select(e => e.id)], null);
            g.Step(120);
        });
        yield return Stop("BQUIWindow_Field_Review", (g, _) =>
        {
            Field(g);
            var review = Client.Field.BQUIField.Instance!.m_Window_RateReview!;
            // The step is set before ShowWindow so that it is in place when the window opens.
            review.m_nNeedShow_step = 2;
            review.ShowWindow();
            g.Step(60);
        }, enter: false);
        yield return Stop("BQUIWindow_Dungeon_DungeonDefeat", (g, _) =>
        {
            g.Tap(DungeonHudLayout.GiveUpText);
            g.Step(30);
            g.Tap("Button_Ok");
            g.StepUntil(() => Screen.m_Window_DungeonDefeat.IsShowing());
            g.Step(60);
        });
        yield return Stop("BQUIWindow_Dungeon_DungeonDefeat-levelUp", (g, _) =>
        {
            // The clan's level-up opens over the lost run's window when the run's experience levels the clan.
            g.Tap(DungeonHudLayout.GiveUpText);
            g.Step(30);
            g.Tap("Button_Ok");
            g.StepUntil(() => Screen.m_Window_DungeonDefeat.IsShowing());
            // Opened by hand over the defeat window, so the stop does not depend on the experience
            // a given-up run earns.
            Screen.m_Window_DungeonDefeat.m_Window_LevelUp!.ShowWindow_ClanLevelUp(null);
            g.Step(60);
        });
    }

    /// <summary>The first dungeon's quick run from the field, its result showing.</summary>
    private static void QuickRun(HeadlessGame g, DungeonPlayer p)
    {
        Field(g);
        p.OpenFirstDungeon();
        g.Tap(DungeonStartPopups.QuickRunText);
        g.Step(90);
        g.Tap(DungeonStartPopups.QuickStartText);
        g.Expect(BQUIWindow_Dungeon_DungeonWin.QuickRunTitle);
        g.Step(60);
    }

    /// <summary>Walks straight to the nearest unopened room of the mark and stands in it with its turn open.</summary>
    private static void Reach(DungeonPlayer p, BQGameData_DungeonData.eDungeonMark mark)
    {
        // Walk takes the first match in node-list order and then a shortest way to it, skipping
        // rooms already acted in. With no match it makes for the exit, and toExit below lets the
        // run continue on the next floor.
        p.Seek = n => n.m_mark == mark;
        p.Play(() => DungeonPlayer.Here.m_mark == mark && !DungeonPlayer.Here.m_bActioned && DungeonPlayer.TurnOpen(), 120, toExit: true);
        p.Game.Step(30);
    }

    /// <summary>
    /// Each run of a stop gets a new DungeonPlayer, so Seek and the fight counts never carry over
    /// from another stop.
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame, DungeonPlayer> stage, bool enter = true) =>
        new(name, Start, g =>
        {
            if (!enter)
            {
                stage(g, new DungeonPlayer(g));
                return;
            }

            Field(g);
            var player = new DungeonPlayer(g);
            player.EnterFirstDungeon();
            stage(g, player);
        });

    private static void Field(HeadlessGame g) => VeteranTour.ReachField(g);

    private static HeadlessGame Start() => VeteranTour.Start("dungeon");
}
