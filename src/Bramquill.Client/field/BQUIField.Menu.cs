/*
 * Answers a tap on a hub button by looking up the sender's node name in one table of gate, refusal
 * text and opener. OnButtonClick asks the gate on each tap, shows the refusal as a toast when the
 * gate is shut, and otherwise runs the opener. The table is static and built on the first tap, so
 * its openers take the hub as an argument, and those for plugged-in windows search FieldWindows at
 * the tap. The heroine and quest entries may first fetch newer data and open from the callback.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string LockedText = "지금은 사용할 수 없습니다.";
    public const string QuestLockedFormat = "[{0}] 퀘스트 완료 시 이용할 수 있습니다.";
    public const string LabyrinthLockedText = "[9. 마법사의 감시탑] 클리어 후에 입장 가능합니다.";
    public const string WarLockedText = "[20. 잃어버린 동굴] 클리어 후에 입장 가능합니다.";

    /// <summary>
    /// Outlives a single hub: an opener that held on to a BQUIField or a window would reach the old
    /// scene after the next one is built.
    /// </summary>
    private static Dictionary<string, (Func<bool> Gate, Func<string> Refusal, Action<BQUIField, Node> Open)>? s_menu;

    /// <summary>The menu: the sender's name picks the window, behind the tutorial's and the progress gates.</summary>
    public void OnButtonClick(Node sender)
    {
        s_menu ??= BuildMenu();
        // A button whose name has no entry is ignored without a toast, so a renamed node goes dead
        // quietly.
        if (string.IsNullOrEmpty(sender.name) || !s_menu.TryGetValue(sender.name, out var entry))
        {
            return;
        }

        if (!entry.Gate())
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(entry.Refusal());
            return;
        }

        entry.Open(this, sender);
    }

    public void OnButtonClick_gold(Node sender) => openMarket(0, sender);

    public void OnButtonClick_cash(Node sender) => openMarket(1, sender);

    /// <summary>The membership mark only shows.</summary>
    public void OnButtonClick_lumenpass(Node sender)
    {
    }

    /// <summary>
    /// Does nothing while no market is plugged in; the gold and cash taps pass tabs 0 and 1.
    /// </summary>
    private static void openMarket(int nCategory, Node? from) => FieldWindows.Market?.Invoke(nCategory, from);

    private static Dictionary<string, (Func<bool>, Func<string>, Action<BQUIField, Node>)> BuildMenu()
    {
        static string Locked() => LockedText;
        // Built at the moment of refusal, since the quest title comes from the tutorial manager
        // and is empty without one.
        static string QuestLocked() => string.Format(CultureInfo.InvariantCulture, QuestLockedFormat, FieldMenuGates.GetTutorialQuestName_beforePVP());
        static bool Open() => true;
        // Looks the opener up inside the returned lambda, because FieldWindows.Menu is emptied
        // with its scene and filled again while this table stays.
        static Action<BQUIField, Node> Registered(string name) => (_, sender) =>
        {
            if (FieldWindows.Menu.TryGetValue(name, out var open))
            {
                open(sender);
            }
        };

        var menu = new Dictionary<string, (Func<bool>, Func<string>, Action<BQUIField, Node>)>
        {
            ["Button_MainTab_tavern"] = (() => FieldMenuGates.CanOpenMenu("tavern"), Locked, Registered("Button_MainTab_tavern")),
            ["Button_MainTab_inventory"] = (() => FieldMenuGates.CanOpenMenu("inventory"), Locked, Registered("Button_MainTab_inventory")),
            ["Button_MainTab_hero"] = (() => FieldMenuGates.CanOpenMenu("hero"), Locked, (field, _) => field.m_Window_hero.ShowWindow_Field()),
            ["Button_MainTab_heroine"] = (() => FieldMenuGates.CanOpenMenu("heroine"), Locked, (_, sender) =>
            {
                // Stale data is fetched first and the window opens only in the callback. Passing
                // null for the hub works because Registered ignores that argument.
                if (Data.PlayerData.HeroineDataNeedsRefresh)
                {
                    Data.DoGetHeroineData(() => Registered("Button_MainTab_heroine")(null!, sender));
                }
                else
                {
                    Registered("Button_MainTab_heroine")(null!, sender);
                }
            }
            ),
            ["Button_MainTab_shop"] = (Open, Locked, (_, _) => openMarket(-1, null)),
            ["Button_Ranking"] = (() => FieldMenuGates.CanOpenMenu("pvp"), QuestLocked, Registered("Button_Ranking")),
            ["Button_Mail"] = (Open, Locked, Registered("Button_Mail")),
            ["Button_Option"] = (Open, Locked, (_, _) => BQUICommonUI.Instance?.m_OptionWindow?.ShowWindow()),
            ["Button_Quest"] = (Open, Locked, (_, sender) =>
            {
                // On a new day the quest page is loaded before the window opens, as for the
                // heroine above.
                if (Data.PlayerData.QuestData_NewDay)
                {
                    Data.DoGetQuestPage(() => Registered("Button_Quest")(null!, sender));
                }
                else
                {
                    Registered("Button_Quest")(null!, sender);
                }
            }
            ),
            ["Button_Level"] = (Open, Locked, Registered("Button_Level")),
            ["Button_PVP"] = (() => FieldMenuGates.CanOpenMenu("pvp"), QuestLocked, Registered("Button_PVP")),
            ["Button_Labyrinth"] = (CheckShowLabyrinthButton, () => LabyrinthLockedText, Registered("Button_Labyrinth")),
            ["Button_War"] = (CheckShowWarButton, () => WarLockedText, Registered("Button_War")),
            ["Button_GoblinShop"] = (Open, Locked, Registered("Button_GoblinShop")),
            ["Button_Event"] = (Open, Locked, Registered("Button_Event")),
            ["Button_TokenEvent"] = (Open, Locked, Registered("Button_TokenEvent")),
            ["Button_Grade"] = (Open, Locked, (field, _) => field.switchDungeonGrade()),
        };
        return menu;
    }
}
