/*
 * Yields the stops that picture the title scene, each in a game booted afresh by Start. Most
 * stages first expect the tap text, which shows the title is ready, and then bring up one box or
 * popup by calling the client directly. Server data the popups need is put in by hand from
 * constants, so the order is data first, window second.
 */
using Bramquill.Client;
using Bramquill.Client.Shell;
using Bramquill.Client.State;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>The title scene waiting for the tap, its boxes and its two popups. Nothing here reaches a server.</summary>
[TourArea]
public static class TitleTour
{
    /// <summary>
    /// Both servers are available but differ in state and is_live, so the list shows two unlike
    /// rows. The first entry's id and name must match the pair set as the chosen server in the
    /// server window's stop.
    /// </summary>
    private const string CheckReply = """
        {"provider":{"provider":"googleplay","update_link":"","min_version":"1.1.4","cur_version":"1.1.4"},
         "server":[{"id":1,"state":1,"available":true,"is_live":true,"code":"live","name":"브람퀼","desc":"","game_url":"https://bramquill.example","is_membership":false},
                   {"id":2,"state":2,"available":true,"is_live":false,"code":"test","name":"시험의 땅","desc":"","game_url":"http://127.0.0.1:8080","is_membership":false}]}
        """;

    public static IEnumerable<TourStop> Stops()
    {
        yield return new TourStop("BQTitle", Start, g => g.Expect(BQUITitle.TapText));
        yield return new TourStop("BQTitle-communityOffer", Start, g =>
        {
            // Logging out comes before the offer is expected, and this stop does not wait for the
            // tap text first.
            BQGameData.Instance.ClientConfig.LogoutNaver();
            g.Expect(BQTitle.CommunityOfferTitle);
        });
        yield return new TourStop("BQTitle-maintenance", Start, g =>
        {
            g.Expect(BQUITitle.TapText);
            BQTitle.Instance!.ShowMaintenanceBox(TextEscapes.Resolve("서버 점검 중입니다.\\n오후 6시에 다시 만나요."));
        });
        yield return new TourStop("BQTitle-reconnect", Start, g =>
        {
            g.Expect(BQUITitle.TapText);
            BQUICommonUI.Instance!.m_MessageBox_top.ShowMessageBox_OneButton_with_buttontext(ShellTexts.ReconnectTitle, ShellTexts.ReconnectMessage, null, ShellTexts.OkButton);
        });
        yield return new TourStop("BQTitle-quit", Start, g =>
        {
            g.Expect(BQUITitle.TapText);
            g.PressEscape();
        });
        yield return new TourStop("BQUIWindow_Title_Activate", Start, g =>
        {
            g.Expect(BQUITitle.TapText);
            var server = BQGameData.Instance.ServerData;
            server.CalcServerTimeNow(out _);
            // Counted in seconds from the current stamp: 518400 + 18000 + 420 + 9 = 536829, which
            // is 6 days, 5 hours, 7 minutes and 9 seconds. Unlike parts make each field of the
            // remaining time easy to tell apart.
            server.SetDeactivateAt(server.GetCurrentTimeStamp() + 86400 * 6 + 3600 * 5 + 60 * 7 + 9);
            BQTitle.Instance!.m_UITitle.m_Window_Activate.ShowWindow();
        });
        yield return new TourStop("BQUIWindow_Title_Activate-restored", Start, g =>
        {
            g.Expect(BQUITitle.TapText);
            BQUICommonUI.Instance!.m_MessageBox.ShowMessageBox_OneButton_with_buttontext(
                BQUIWindow_Title_Activate.RestoredTitle, BQUIWindow_Title_Activate.RestoredMessage, null, BQUIMessageBox.DefaultOneButton);
        });
        yield return new TourStop("BQUIWindow_Title_Server", Start, g =>
        {
            g.Expect(BQUITitle.TapText);
            BQTitle.Instance!.ReadCheckReply(CheckReply);
            // Marks the first server of the reply as the chosen one before the window is shown.
            BQGameData.Instance.ClientConfig.SetServerNameAndID(1, "브람퀼");
            BQTitle.Instance!.m_UITitle.m_Window_Server.ShowWindow();
        });
    }

    private static HeadlessGame Start() => HeadlessGame.Start(() => GameBoot.Boot(new GameBootOptions(new Uri("http://127.0.0.1:9/game/"))));
}
