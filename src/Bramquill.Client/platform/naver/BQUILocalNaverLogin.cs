using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>
/// The ID login screen of this build: the player names the profile to log in with. The same name on another
/// install is the same profile, so a linked account follows its player there.
/// </summary>
public sealed partial class BQUILocalNaverLogin : PlatformScreen
{
    public const string NoteText = "테스트 로그인입니다.\n같은 아이디로 로그인하면 다른 기기에서도\n연동한 계정을 이어서 플레이합니다.";
    public const string LoginText = "로그인";
    public const string CancelText = "취소";
    public const int MaxIdLength = 40;

    public TextField m_InputField = null!;
    public Action<string?>? m_onAnswer;
    private string m_strSuggested = string.Empty;

    /// <summary>
    /// Asks for the profile, filled with the one this device <paramref name="remembered"/>; an empty field takes
    /// <paramref name="suggested"/>, which it shows greyed. Answers the id, or null when cancelled.
    /// </summary>
    public static BQUILocalNaverLogin Open(string remembered, string suggested, Action<string?> onAnswer)
    {
        var screen = PlatformLayer.Get<BQUILocalNaverLogin>(Build, overEverything: true);
        screen.m_InputField.text = remembered;
        screen.m_InputField.placeholder!.text = suggested;
        screen.m_strSuggested = suggested;
        screen.m_onAnswer = onAnswer;
        screen.ShowWindow();
        return screen;
    }

    /// <summary>Letters, digits and the marks of an e-mail address; anything else is dropped.</summary>
    public static string CleanId(string text) =>
        new string(text.Trim().Where(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' or '@').Take(MaxIdLength).ToArray());

    public void OnButtonClick_Login(Node sender)
    {
        var id = CleanId(m_InputField.text);
        Answer(id.Length > 0 ? id : m_strSuggested);
    }

    public void OnButtonClick_Cancel(Node sender) => Answer(null);

    public override void OnButtonClick_Close(Node sender) => Answer(null);

    public override void OnButtonClick_Back(Node sender) => Answer(null);

    private void Answer(string? id) => AnswerOnce(ref m_onAnswer, id);
}
