namespace Bramquill.Client.Modes;

/// <summary>Once exploring is over: a countdown to the end of the season's settlement, which stays at zero.</summary>
public sealed partial class BQUIWindow_FieldPopUp_LabyrinthWait : BQUIwindow
{
    public Label m_Text_RemainTime = null!;

    public void ShowRemainTime()
    {
        var left = Math.Max(0, BQGameData.Instance.LabyrinthData.LabyrinthSeason.end_at - RecordContext.Now);
        m_Text_RemainTime.text = LabyrinthTexts.F(LabyrinthTexts.RemainFormat, TBXGUtility.GetTimeString_day_hms(left));
    }

    protected override void onStartWindow()
    {
        ShowRemainTime();
        InvokeRepeating(ShowRemainTime, 1, 1);
    }

    protected override void onEndWindow() => CancelInvoke(ShowRemainTime);
}
