/*
 * Holds the wording and fade length that the quit and reconnect boxes and the screen fades read,
 * so the title and the main scene stay alike.
 */
namespace Bramquill.Client.Shell;

/// <summary>The player-facing texts both scene controllers show.</summary>
internal static class ShellTexts
{
    public const string ReconnectTitle = "재접속";
    public const string ReconnectMessage = "브람퀼 세계와의 연결이 원활하지 않습니다.\n\n다시 접속해주세요.";
    public const string QuitTitle = "게임 종료";
    public const string QuitMessage = "게임을 종료하시겠습니까?";
    public const string QuitButton = "게임 종료";
    public const string CancelButton = "취소";
    public const string OkButton = "확인";
    public const float FadeTime = 0.5f;
}
