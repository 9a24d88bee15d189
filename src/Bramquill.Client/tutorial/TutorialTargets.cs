/*
 * Searches a built scene for the windows and buttons that tutorial scripts name, and hands the
 * manager one list of entries per command: open, close, click, show and wait. Fill drives it: a
 * TargetSet wraps the scene, AddFieldWindows and AddDungeon append entries to its lists, and the
 * lists are then copied to the manager. A window that isn't found is passed over without an error,
 * and the entries that depend on it are left out. The search therefore has to run after the
 * windows exist. The strCommand2 strings are the link to the scripts, so they must agree with
 * Names.
 */
using Bramquill.Client.Dungeon;
using Bramquill.Client.Field;
using Bramquill.Client.Modes;
using Bramquill.Client.Services;
using Bramquill.Client.UI;
using Bramquill.Engine;
using static Bramquill.Client.Tutorial.BQTutorialManager;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The tutorial's target entries, the names its scripts point at, found among the windows of the main scene once
/// it is built.
/// </summary>
public static class TutorialTargets
{
    /// <summary>Every name each command may target; the table check holds the scripts to these.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Names = new Dictionary<string, string[]>
    {
        ["open"] = ["tavern", "hero", "inventory", "heroine", "pvp", "quest", "dungeon1", "itemenhance"],
        ["close"] = ["tavern", "hero", "inventory", "heroine", "pvp", "quest", "itemenhance"],
        ["click"] = ["hire", "refreshhire", "party", "herolevelup", "itemenhance_confirm", "hostess", "reward", "pvpparty"],
        ["show"] = ["dungeonlevel"],
        ["wait"] = ["completeparty", "selecthero", "dungeonstart", "dungeonmove", "pvpfinish"],
    };

    /// <summary>
    /// Replaces the manager's five lists outright, so entries it held before are dropped and a
    /// second call doesn't pile up duplicates.
    /// </summary>
    public static void Fill(BQTutorialManager manager, Scene scene)
    {
        var set = new TargetSet(scene);
        AddFieldWindows(set);
        AddDungeon(set);

        // These are copies, so an entry added to the set after this point would not reach the
        // manager.
        manager.m_Data_Open = [.. set.Open];
        manager.m_Data_Close = [.. set.Close];
        manager.m_Data_Click = [.. set.Click];
        manager.m_Data_Show = [.. set.Show];
        manager.m_Data_Wait = [.. set.Wait];
    }

    /// <summary>
    /// Each block handles one window and holds the entries that can't be built without it. A nested
    /// block needs both its own window and the outer one.
    /// </summary>
    private static void AddFieldWindows(TargetSet set)
    {
        if (set.Find<BQUIWindow_Field_Tavern>() is { } tavern)
        {
            set.Window("tavern", set.Menu("Button_MainTab_tavern"), tavern, tavern.m_BackButton);
            // The result window is optional: without it the hire entry is still added, but with a
            // null event_finishCommand.
            var result = set.Find<BQUIWindow_Field_Tavern_Result>();
            set.Click.Add(new cTutorialObject_Click
            {
                strCommand2 = "hire",
                click_buttons = [tavern.m_TavernCard_1.m_Button_hire_free],
                event_finishFocus = tavern.m_TutorialEvent_hire_finishfocus,
                event_finishCommand = result?.m_TutorialEvent_hire_finishcommand,
            });
            // One tavern event serves two entries: it ends the focus of "hire" and finishes the
            // command of "refreshhire", so changing it touches both.
            set.Click.Add(new cTutorialObject_Click
            {
                strCommand2 = "refreshhire",
                click_buttons = [tavern.m_Button_Refresh_normal],
                event_finishCommand = tavern.m_TutorialEvent_hire_finishfocus,
            });
        }

        if (set.Find<BQUIWindow_Field_Hero>() is { } hero)
        {
            set.Window("hero", set.Menu("Button_MainTab_hero"), hero, hero.m_BackButton);
            set.Click.Add(new cTutorialObject_Click
            {
                strCommand2 = "party",
                click_buttons = [.. Buttons(hero.node, "Button_Party")],
                event_finishCommand = hero.m_TutorialEvent_finishcommand,
            });
            // One event object is both event_init and event_finishCommand here, and the same holds
            // for "selecthero".
            set.Wait.Add(new cTutorialObject_Wait { strCommand2 = "completeparty", event_init = hero.m_TutorialEvent_CompleteParty, event_finishCommand = hero.m_TutorialEvent_CompleteParty });
            set.Wait.Add(new cTutorialObject_Wait { strCommand2 = "selecthero", event_init = hero.m_TutorialEvent_SelectHero, event_finishCommand = hero.m_TutorialEvent_SelectHero });
            if (set.Find<BQUIWindow_Field_Hero_Detail>() is { } detail)
            {
                // The button comes from the detail window but the finishing event from the hero
                // window, the same event "party" uses, so both windows must be found.
                set.Click.Add(new cTutorialObject_Click
                {
                    strCommand2 = "herolevelup",
                    click_buttons = [detail.onTutorialInit_herolevelup()],
                    event_finishCommand = hero.m_TutorialEvent_finishcommand,
                });
            }
        }

        if (set.Find<BQUIWindow_Field_Inventory>() is { } inventory)
        {
            set.Window("inventory", set.Menu("Button_MainTab_inventory"), inventory, inventory.m_BackButton);
            if (set.Find<BQUIWindow_FieldPopUp_EquipmentReinforce>() is { } reinforce)
            {
                // The row is looked up by its node name. If it isn't there when this runs,
                // firstRow is null and "itemenhance" is still registered, with no open button.
                var firstRow = inventory.node.FindDeep("Equipment_0000")?.GetComponent<BQUIWindow_Field_Inventory_Equipment>();
                set.Window("itemenhance", firstRow?.m_Button_Reinforce, reinforce, reinforce.m_BackButton);
                set.Click.Add(new cTutorialObject_Click
                {
                    strCommand2 = "itemenhance_confirm",
                    click_buttons = [reinforce.onTutorialInit_itemenhance_confirm()],
                    event_finishFocus = reinforce.m_TutorialEvent_itemenhance_confirm,
                    event_finishCommand = reinforce.m_TutorialEvent_itemenhance_confirm,
                });
            }
        }

        if (set.Find<BQUIWindow_Field_Heroine>() is { } heroine)
        {
            set.Window("heroine", set.Menu("Button_MainTab_heroine"), heroine, heroine.m_BackButton);
            // OfType drops nulls, so a missing TBXButton component gives an empty click_buttons
            // instead of an array holding null.
            set.Click.Add(new cTutorialObject_Click
            {
                strCommand2 = "hostess",
                click_buttons = [.. new[] { heroine.m_ProfileInfo.m_Button_SetHostess.GetComponent<TBXButton>() }.OfType<TBXButton>()],
                event_finishCommand = heroine.m_TutorialEvent_hostess_finishcommand,
            });
        }

        // The pattern also demands both buttons: if either the close or the reward button is null,
        // neither the "quest" nor the "reward" entries are added.
        if (set.Find<BQUIWindow_Field_Quest>() is { m_Button_Close: { } questClose, m_Quest_Main.m_Button_Reward: { } reward } quest)
        {
            set.Window("quest", set.Menu("Button_Quest"), quest, questClose);
            set.Click.Add(new cTutorialObject_Click { strCommand2 = "reward", click_buttons = [reward], event_finishCommand = quest.m_TutorialEvent_reward_finishcommand });
        }

        if (set.Find<BQUIWindow_Field_PVP>() is { } pvp)
        {
            set.Window("pvp", set.Menu("Button_PVP"), pvp, pvp.m_BackButton);
            set.Wait.Add(new cTutorialObject_Wait { strCommand2 = "pvpfinish", event_finishCommand = pvp.m_TutorialEvent_pvpfinish });
        }
    }

    private static void AddDungeon(TargetSet set)
    {
        // The type alone would give whichever popup comes first in the tree, so the node name
        // picks out the normal one.
        if (set.Find<BQUIWindow_FieldPopUp_DungeonStart>(w => w.node.name == DungeonStartPopups.NormalName) is { } start)
        {
            // The map's entry points are rebuilt with the grade, so the open step looks the button up itself.
            set.Open.Add(new cTutorialObject_OpenClose { strCommand2 = "dungeon1", window = start });
            set.Wait.Add(new cTutorialObject_Wait { strCommand2 = "dungeonstart", event_init = start.m_TutorialEvent_DungeonStart, event_finishCommand = start.m_TutorialEvent_DungeonStart });
        }

        if (set.Find<BQUIDungeon_MoveButtons>() is { } move)
        {
            set.Wait.Add(new cTutorialObject_Wait { strCommand2 = "dungeonmove", event_init = move.m_TutorialEvent_DungeonMove, event_finishCommand = move.m_TutorialEvent_DungeonMove });
        }

        // Needs no window, so it is added even when the scene has none of the others; it carries
        // just the name.
        set.Show.Add(new cTutorialObject_Show { strCommand2 = "dungeonlevel" });
    }

    /// <summary>
    /// Gives one button or an empty sequence, never a null element, so the result can be spread
    /// straight into click_buttons.
    /// </summary>
    private static IEnumerable<TBXButton> Buttons(Node root, string name) =>
        root.FindDeep(name)?.GetComponent<TBXButton>() is { } b ? [b] : [];

    /// <summary>The entries being gathered, and the scene they point into.</summary>
    public sealed class TargetSet(Scene scene)
    {
        public List<cTutorialObject_OpenClose> Open { get; } = [];

        public List<cTutorialObject_OpenClose> Close { get; } = [];

        public List<cTutorialObject_Click> Click { get; } = [];

        public List<cTutorialObject_Show> Show { get; } = [];

        public List<cTutorialObject_Wait> Wait { get; } = [];

        /// <summary>
        /// Inactive objects are included so that a window that is switched off is still found. With
        /// no filter, where?.Invoke(c) is null and ?? true accepts the first component; with one,
        /// its own true or false decides. Every call walks the whole scene tree again, and no match
        /// gives null.
        /// </summary>
        public T? Find<T>(Func<T, bool>? where = null)
            where T : Component =>
            scene.Root.GetComponentsInChildren<T>(includeInactive: true).FirstOrDefault(c => where?.Invoke(c) ?? true);

        /// <summary>A button of the hub's menu, by name.</summary>
        public TBXButton? Menu(string name) => Find<BQUIField>()?.node.FindDeep(name)?.GetComponent<TBXButton>();

        /// <summary>A window under one name for both opening and closing.</summary>
        public void Window(string name, TBXButton? open, BQUIwindow window, TBXButton? close)
        {
            // Both entries share the name and window and differ only in the button. A null button
            // is stored as it is, not skipped.
            Open.Add(new cTutorialObject_OpenClose { strCommand2 = name, button = open, window = window });
            Close.Add(new cTutorialObject_OpenClose { strCommand2 = name, button = close, window = window });
        }
    }
}
