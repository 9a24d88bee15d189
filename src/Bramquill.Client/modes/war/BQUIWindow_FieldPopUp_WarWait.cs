/*
 * Counts down to the season's end_at, drawing once at the start and then every second until the
 * window ends.
 */
namespace Bramquill.Client.Modes;

/// <summary>Between the season's close and its end, or before a season starts: a countdown.</summary>
public sealed partial class BQUIWindow_FieldPopUp_WarWait : BQUIwindow
{
    public const string WaitingText = "새로운 점령전을 기다리는 중입니다.";
    public const string SettlingText = "지금은 시즌 정산 중입니다.";

    public Label m_Text_Desc = null!;
    public Label m_Text_RemainTime = null!;

    public void ShowRemainTime()
    {
        var season = BQGameData.Instance.WarData.WarSeason;
        // Past the end the difference is negative, so it is held at zero.
        m_Text_RemainTime.text = TBXGUtility.GetTimeString_day_hms_bracketed(Math.Max(0, season.end_at - RecordContext.Now));
    }

    protected override void onStartWindow()
    {
        base.onStartWindow();
        m_Text_Desc.text = BQGameData.Instance.WarData.WarSeason.m_bIsWaitingSeason ? WaitingText : SettlingText;
        ShowRemainTime();
        // The first draw above fills the second before the first repeat; onEndWindow must cancel
        // this same method.
        InvokeRepeating(ShowRemainTime, 1, 1);
    }

    protected override void onEndWindow()
    {
        base.onEndWindow();
        CancelInvoke(ShowRemainTime);
    }
}
