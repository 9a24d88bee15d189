namespace Bramquill.Client.Shell;

public sealed partial class BQGameMain
{
    /// <summary>Once a second in every mode: clock and game day, food, heroine requests, the field's event marks and the countdowns of its open windows. It sends nothing.</summary>
    private void onTickOneSecond()
    {
        var data = BQGameData.Instance;
        data.ServerData.CalcServerTimeNow(out var bDayChanged);
        if (bDayChanged)
        {
            data.PlayerData.OnNewDay_forQuest();
            data.AttendData.ResetHaveData();
            data.AttendEventData.ResetHaveData();
        }

        data.PlayerData.Player.CalcCurrentFood();
        BQUIComponent_food.SetTextAll();
        data.HeroineRequestData.OnTickOneSecond();

        var bInEvent = data.EventData.CheckIsInEvent_DayOrTimeOrPeriod();
        var bInToken = data.EventData.CheckIsInEvent_Token();
        if (GameMode == eGameMode.field && BQUIField.Instance is { } field)
        {
            if (bInEvent)
            {
                field.TurnOn_EventShadow();
            }
            else
            {
                field.TurnOff_EventShadow();
            }

            if (bInToken)
            {
                field.TurnOn_TokenEvent();
            }
            else
            {
                field.TurnOff_TokenEvent();
            }
        }

        RefreshCountdowns();
    }
}
