/*
 * Builds the quest window's node tree: one row each for the main and ownership quests and three
 * for the day's quests. QuestRow makes a row, attaches its component and fills the fields that
 * SetContent later draws into. Create stacks the rows under their headers and gives them to the
 * window, which binds them to the player store in ShowContents. Text and pictures that depend on a
 * quest stay blank or provisional until then.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Quest
{
    public const string Title = "퀘스트";
    /// <summary>
    /// Rows stand for daily slots 1 to 3; a slot with a higher number would have no row to show it.
    /// </summary>
    public const int DailyRowCount = 3;
    /// <summary>
    /// The insets in QuestRow are measured against this height: the title keeps 14 above and 92
    /// below, which leaves it 44. Change them together.
    /// </summary>
    public const float RowHeight = 150;
    public const string ClaimText = "받기";
    public const string EmptyRowText = "진행 중인 퀘스트가 없습니다.";

    /// <summary>The main quest on top, the ownership quest under it while one runs, then the day's quests under their countdown.</summary>
    public static BQUIWindow_Field_Quest Create(Node parent, BQUIField field)
    {
        var main = QuestRow(BQUIWindow_Field_Quest_quest.eQuestType.main, "Quest_Main");
        var equip = QuestRow(BQUIWindow_Field_Quest_quest.eQuestType.equip, "Quest_Equip");
        // Header and row share one root, so ShowContents hides or shows both with a single
        // SetActive.
        var equipRoot = Build.Column(6, Header("주인의식 퀘스트", "Text_EquipHeader"), equip.node).Named("GO_EquipQuestRoot");
        var remain = Theme.Text(string.Empty, out var remainTime, Theme.BodySize, TextAnchor.MiddleRight, "Text_DailyRemainTime", ThemeColors.InkSoft);
        // The two texts share one strip: the header stops 280 short of the right edge and the
        // countdown begins 280 from the left.
        var dailyHeader = Build.Node("DailyHeader", Header("일일 퀘스트", "Text_DailyHeader").Fill(0, 0, 280, 0), remain.Fill(280, 0, 0, 0)).Height(40);
        // ToArray matters, as the rows are used twice below, in the column and in the window's
        // array. A lazy query would build a second set, and the window would then update rows that
        // are not on screen. The order matters too: index 0 is bound to slot 1.
        var dailies = Enumerable.Range(1, DailyRowCount).Select(i => QuestRow(BQUIWindow_Field_Quest_quest.eQuestType.daily, "Quest_Daily" + i)).ToArray();
        var debug = Theme.Text("debug", Theme.SmallSize, TextAnchor.MiddleRight, "GO_Debug").Free().Size(120, 24).Anchor(1, 0, 0, 0);
        var column = Build.Column(8, [Header("메인 퀘스트", "Text_MainHeader"), main.node, equipRoot, dailyHeader, .. dailies.Select(d => d.node), debug]).Named("Body");
        var root = Theme.Window(Title, column, 680, 1180, name: nameof(BQUIWindow_Field_Quest));
        var window = Create<BQUIWindow_Field_Quest>(parent, root);
        window.SetAnimFrom(field.node.FindDeep("Button_Quest"));
        window.m_Quest_Main = main;
        window.m_Quest_Equip = equip;
        window.m_Array_Quest_Daily = dailies;
        window.m_GO_EquipQuestRoot = equipRoot;
        window.m_Text_DailyRemainTime = remainTime;
        // The close button is the window's own back button under a second name, not another node.
        window.m_Button_Close = window.m_BackButton;
        window.m_TutorialEvent_reward_finishcommand = root.AddComponent<BQTutorialEvent>();
        // Visible as built; onStartWindow hides each node in this array.
        window.m_Array_GO_Debug = [debug];
        return window;
    }

    private static Node Header(string text, string name) => Theme.Text(text, Theme.BodySize, TextAnchor.MiddleLeft, name, bold: true).Height(40);

    /// <summary>
    /// A quest: the heroine's face (the item on the ownership row) with her favour gain, title and description,
    /// the change or give-up button, and the reward as the button that collects it.
    /// </summary>
    private static BQUIWindow_Field_Quest_quest QuestRow(BQUIWindow_Field_Quest_quest.eQuestType type, string name)
    {
        var row = Theme.Panel().Named(name).Height(RowHeight);
        var c = row.AddComponent<BQUIWindow_Field_Quest_quest>();
        // The row draws by this type, not by the type in the record: it decides between item and
        // heroine, and between unlock picture and reward amount.
        c.m_QuestType = type;
        var faceFrame = Theme.IconFrame(104, "Image_FaceFrame").Anchor(0, 0.5f, 14, 8).Children(
            Theme.Picture("art/hero/h_096", out var face, 96, 96, "Image_Face").At(0, 0));
        var favor = Theme.LightText(string.Empty, out var favorText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_favorability", ThemeColors.Gold).Size(104, 28).Anchor(0, 0, 14, 4);
        var title = Theme.Text(string.Empty, out var l, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Name", bold: true, shrinkTo: 18).Fill(134, 14, 150, 92);
        // Rows with a change or give-up button keep their description clear of it.
        var narrow = type != BQUIWindow_Field_Quest_quest.eQuestType.main;
        // The change or give-up button is 120 wide and set 140 in from the right, so it reaches
        // 260; an inset of 270 leaves 10 between. The main row has no such button and only clears
        // the reward, which reaches 126.
        var desc = Theme.Text(string.Empty, out var descText, Theme.SmallSize, TextAnchor.UpperLeft, "Text_Desc", ThemeColors.InkSoft).Fill(134, 54, narrow ? 270 : 150, 8);

        var soul = Theme.Picture("art/money/soul", 30, 30, "Go_RewardSoulstone").Anchor(0, 0, 8, 8);
        var done = Theme.Picture(Theme.Art + "checkbox_on", 64, 64, "Go_RewardDone").At(0, 0);
        // The tag's plate has a dark lower band as the buttons have: its text keeps clear of it as theirs does.
        var claim = Theme.Sliced(Theme.ButtonSprite(ButtonKind.Gold), "Image_Claim").Size(96, 44).Anchor(0.5f, 1, 0, 16).Children(
            Theme.Text(ClaimText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Claim").Fill(8, 4, 8, 9));
        // The whole reward frame becomes the collect button through the Attach call below. The
        // soulstone, the done tick and the claim tag start hidden, as no quest is bound yet.
        var reward = Theme.IconFrame(name: "Button_Reward").Size(110, 110).Anchor(1, 0.5f, -16, 8).Children(
            Theme.Picture("art/reward/gold", out var rewardIcon, 60, 60, "Image_Reward").At(0, 8),
            soul.Hidden(),
            Theme.LightText(string.Empty, out var amount, Theme.SmallSize, TextAnchor.LowerCenter, "Text_Reward").Fill(4, 70, 4, 6),
            done.Hidden(),
            claim.Hidden());
        c.ClaimMark = claim;
        var rewardButton = ButtonFactory.Attach(reward, nameof(BQUIWindow_Field_Quest_quest.OnButtonClick_reward));
        var empty = Theme.Text(EmptyRowText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Empty", ThemeColors.InkSoft).Fill(20, 10, 20, 10);
        row.Add(faceFrame, favor, title, desc, reward, empty.Hidden());
        c.EmptyNotice = empty;
        // The ownership row leaves the favour label out of its frames. ShowFrames(true) switches
        // every frame on, so listing it would bring back the label that is hidden below.
        c.Frames = type == BQUIWindow_Field_Quest_quest.eQuestType.equip ? [faceFrame, reward] : [faceFrame, favor, reward];

        // A row gets only the button its type uses. The other field stays null, and the row's code
        // allows for that.
        if (type == BQUIWindow_Field_Quest_quest.eQuestType.daily)
        {
            row.Add(Theme.Button("변경", nameof(BQUIWindow_Field_Quest_quest.OnButtonClick_refresh), out var refresh, ButtonKind.Blue, 120, 64, "Button_refresh").Anchor(1, 0, -140, 8));
            c.m_Button_refresh = refresh;
        }
        else if (type == BQUIWindow_Field_Quest_quest.eQuestType.equip)
        {
            row.Add(Theme.Button("포기", nameof(BQUIWindow_Field_Quest_quest.OnButtonClick_cancel), out var cancel, ButtonKind.Red, 120, 64, "Button_cancel").Anchor(1, 0, -140, 8));
            c.m_Button_cancel = cancel;
            favor.SetActive(false);
        }

        c.m_Image_Face = face;
        c.m_Text_favorability = favorText;
        c.m_Text_Name = l;
        c.m_Text_Desc = descText;
        c.m_Button_Reward = rewardButton;
        c.m_Image_Reward = rewardIcon;
        c.m_Text_Reward = amount;
        c.m_Go_RewardSoulstone = soul;
        c.m_Go_RewardDone = done;
        // Comes last, when the row already holds its component and all the buttons whose handlers
        // were given by name.
        ButtonFactory.Bind(row, row);
        return c;
    }
}
