using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Attend
{
    public const string Title = "출석 체크";
    public const string NormalLine = "매일 접속하고 출석 보상을 받으세요!";
    public const string EventLine = "출석 이벤트 진행 중!";
    public const string TodayTitle = "오늘의 출석 보상";
    public const string MailedLine = "보상은 우편함으로 지급되었습니다.";
    public const string EmptyText = "지금은 받을 수 있는 출석 보상이 없습니다.";

    /// <summary>The calendar's banner, the goal reward and countdown, a scrolling grid of days, and today's reward over it.</summary>
    public static BQUIWindow_Field_Attend Create(Node parent)
    {
        var normal = Banner(NormalLine, "GO_normalAttend", ThemeColors.Light);
        var eventBanner = Banner(EventLine, "GO_eventAttend", ThemeColors.Gold);
        var goalFrame = Theme.IconFrame(96, "GoalFrame").Anchor(0, 1, 8, -70).Children(
            Theme.Picture("art/reward/cash", out var goalIcon, 75, 75, "Image_GoalReward").At(0, 0));
        var goal = Theme.Text(string.Empty, out var goalText, Theme.BodySize, TextAnchor.MiddleLeft, "Text_GoalReward", bold: true).Anchor(0, 1, 118, -70).Size(490, 56);
        // The countdown's own gold reads on a dark plate, not on parchment.
        var nextPlate = Theme.DarkPanel("NextAttendPlate").Anchor(0, 1, 118, -120).Size(490, 46).Children(
            Theme.LightText(string.Empty, out var next, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_NextAttendTime").Fill(10, 2, 10, 2));
        var grid = BQUIWindow_Field_Hero.CardGrid(out var cells, out var scroll, Columns, DayWidth, DayHeight, "ScrollView_Days", DayGap).Fill(0, HeadHeight, 0, 0);
        var day = DaySlot();
        cells.Add(day.node);
        var popup = RewardPopup(out var todayIcon, out var todayText);
        var empty = Theme.Text(EmptyText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Empty").Fill(0, HeadHeight, 0, 0);
        var body = Build.Node("Body", normal, eventBanner.Hidden(), goalFrame, goal, nextPlate, grid, empty.Hidden(), popup.Hidden());
        var root = Theme.Window(Title, body, 680, TallestWindow, name: nameof(BQUIWindow_Field_Attend));
        var window = Create<BQUIWindow_Field_Attend>(parent, root);
        window.m_GO_normalAttend = normal;
        window.m_GO_eventAttend = eventBanner;
        window.m_Image_GoalReward = goalIcon;
        window.m_Text_GoalReward = goalText;
        window.m_Text_NextAttendTime = next;
        window.m_ScrollRect = scroll;
        window.m_Day_0000 = day;
        window.m_GO_RewardWindow = popup;
        window.EmptyNotice = empty;
        window.m_Image_TodayResultReward = todayIcon;
        window.m_Text_TodayResultReward = todayText;
        window.m_AC_Reward = Resources.LoadClip("sound/fx/reward");
        return window;
    }

    private const int Columns = 4;
    private const float DayWidth = 140;
    private const float DayHeight = 178;
    private const float DayGap = 14;

    /// <summary>The banner, goal and countdown above the calendar.</summary>
    private const float HeadHeight = 186;

    /// <summary>The window's frame and title above its body, its edge below; the grid's own padding.</summary>
    private const float WindowEdges = 70 + 34;
    private const float GridPadding = 16;

    /// <summary>A month's calendar scrolls in the tallest window; a short one keeps room for today's reward over it.</summary>
    private const float TallestWindow = 1160;
    private const float ShortestWindow = 700;

    /// <summary>The names of the cell: narrower than the cell by its frame, so that a name too long shrinks inside it.</summary>
    private const float DayTextWidth = DayWidth - 28;

    /// <summary>As tall as the calendar's rows: a week's calendar in the month's window left most of it empty.</summary>
    private void FitToDays(int days)
    {
        var rows = (days + Columns - 1) / Columns;
        var calendar = GridPadding + (rows * DayHeight) + (Math.Max(0, rows - 1) * DayGap);
        Theme.ResizeWindow(node, Math.Clamp(WindowEdges + HeadHeight + calendar, ShortestWindow, TallestWindow));
    }

    private static Node Banner(string text, string name, Color color) =>
        Theme.DarkPanel(name).Anchor(0.5f, 1, 0, 0).Size(612, 60).Children(
            Theme.LightText(text, 24, TextAnchor.MiddleCenter, "Text", color).Fill(10, 4, 10, 4));

    /// <summary>A day: its number, the reward picture, name and amount; received days are dimmed with the stamp over them.</summary>
    private static BQUIDaySlot DaySlot()
    {
        var cell = Theme.Panel().Named("Day_0000");
        var slot = cell.AddComponent<BQUIDaySlot>();

        // The stamp sits on the picture and leaves the name readable; today's day number stands on a gold plate,
        // drawn with the number over the dimming.
        var got = Build.Solid(ThemeColors.AttendTaken, "GO_AlreadyGet").Fill(6, 6, 6, 6);
        var group = got.AddComponent<CanvasGroup>();
        got.Add(Theme.Picture(Theme.Art + "checkbox_on", out var stamp, 76, 76, "Image_checked").Anchor(0.5f, 1, 0, -30));
        stamp.type = ImageType.Filled;
        stamp.fillMethod = FillMethod.Vertical;
        var today = Theme.Sliced(Theme.ButtonSprite(ButtonKind.Gold), "GO_today").Anchor(0.5f, 1, 0, -4).Size(124, 32);
        cell.Add(
            Theme.Picture("art/reward/gold", out var icon, 75, 75, "Icon_reward").Anchor(0.5f, 1, 0, -36),
            Theme.Text(string.Empty, out var name, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_rewardName", shrinkTo: 14).Anchor(0.5f, 0, 0, 36).Size(DayTextWidth, 28),
            Theme.Text(string.Empty, out var amount, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_reward", ThemeColors.InkSoft).Anchor(0.5f, 0, 0, 8).Size(DayTextWidth, 28),
            got.Hidden(),
            today.Hidden(),
            Theme.Text(string.Empty, out var dayText, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_day", bold: true).Anchor(0.5f, 1, 0, -6).Size(130, 28));

        slot.m_Text_day = dayText;
        slot.m_Icon_reward = icon;
        slot.m_Text_rewardName = name;
        slot.m_Text_reward = amount;
        slot.m_GO_AlreadyGet = got;
        slot.m_CanvasGroup_AlreadyGet = group;
        slot.m_GO_today = today;
        slot.m_Image_checked = stamp;
        return slot;
    }

    /// <summary>Today's reward over the calendar, with the note that it went to the mailbox and its OK button.</summary>
    private static Node RewardPopup(out Image icon, out Label text)
    {
        var panel = Theme.Panel().Named("RewardPanel").Size(520, 470).At(0, 40).Children(
            Theme.Text(TodayTitle, 28, TextAnchor.MiddleCenter, "Text_TodayTitle", bold: true).Anchor(0.5f, 1, 0, -20).Size(480, 44),
            Theme.IconFrame(150, "TodayFrame").Anchor(0.5f, 1, 0, -76).Children(
                Theme.Picture("art/reward/gold", out icon, 125, 125, "Image_TodayResultReward").At(0, 0)),
            Theme.Text(string.Empty, out text, 26, TextAnchor.MiddleCenter, "Text_TodayResultReward").Anchor(0.5f, 1, 0, -240).Size(480, 44),
            Theme.Text(MailedLine, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Mailed", ThemeColors.InkSoft).Anchor(0.5f, 1, 0, -290).Size(480, 34),
            Theme.Button("확인", nameof(OnButtonClick_RewardOk), ButtonKind.Gold, 220, 76, "Button_RewardOk").Anchor(0.5f, 0, 0, 24));
        return Build.Solid(ThemeColors.AttendRewardShade, "GO_RewardWindow").Fill(-20, -20, -20, -20).Children(panel);
    }
}
