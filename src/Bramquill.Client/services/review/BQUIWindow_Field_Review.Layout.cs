/*
 * Builds the rating prompt: a picture row, the question and two buttons in a column inside a
 * themed window. The buttons are bound by method name, so renaming a handler has to go through
 * nameof here. Leaving with the later button records the due step when the window ends, while the
 * review button stores the final step first.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Review
{
    public const string Title = "모험은 즐거우신가요?";
    public const string AskText = "브람퀼의 모험이 마음에 드셨다면\n스토어에 평가를 남겨 주세요.\n여러분의 한마디가 큰 힘이 됩니다!";
    public const string ReviewText = "평가하러 가기";
    public const string LaterText = "다음에";

    /// <summary>The stars on their ribbon over the ask, and the two choices under it.</summary>
    public static BQUIWindow_Field_Review Create(Node parent)
    {
        var deco = Theme.Picture(string.Empty, out var decoImage, 416, 176, "RawImage_deco");
        var body = Build.Column(
            new Flow(12, KeepHeights: true),
            Build.Row(new Flow(KeepWidths: true), Build.Spacer(), deco, Build.Spacer()).Named("Deco").Height(180),
            Theme.Text(AskText, align: TextAnchor.MiddleCenter, name: "Text_Ask").Height(130),
            Build.Row(
                new Flow(20, KeepWidths: true),
                Build.Spacer(),
                Theme.Button(LaterText, nameof(OnButtonClick_Close), ButtonKind.Grey, 200, 76, "Button_Later"),
                Theme.Button(ReviewText, nameof(OnButtonClick_Review), ButtonKind.Gold, 260, 76, "Button_Review"),
                Build.Spacer()).Named("Buttons").Height(84)).Named("Body");
        var window = Create<BQUIWindow_Field_Review>(parent, Theme.Window(Title, body, 620, 560, name: nameof(BQUIWindow_Field_Review)));
        window.m_RawImage_deco = decoImage;
        // Starts hidden because it has no art yet: onStartWindow loads the picture and shows the
        // node if the art exists.
        deco.SetActive(false);
        return window;
    }
}
