using Bramquill.Server.State;

namespace Bramquill.Server.Mail;

/// <summary>The mails a veteran account starts with: goods of several kinds, a notice without reward and a hero of choice.</summary>
internal static class VeteranMailbox
{
    public static void Fill(PlayerState state, long now)
    {
        state.SendMail("출석 보상", "%n님, 출석 보상이 도착했습니다.", "g0*5000", now - 7200);
        state.SendMail("시즌 보상", "지난 시즌 보상입니다. (%r)", "$0*100", now - 3600);
        state.SendMail("점검 보상", "점검 보상으로 입장권을 드립니다.", "a0*3", now - 1800);
        state.SendMail("공지", "브람퀼에 오신 것을 환영합니다.", "", now - 900);
        state.SendMail("영웅 선택권", "원하는 4성 영웅 한 명을 선택하세요.", "s4*1", now - 60);
    }
}
