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
        var deco = new Node("RawImage_deco").Size(416, 176);
        var decoImage = deco.AddComponent<Image>();
        decoImage.preserveAspect = true;
        decoImage.raycastTarget = false;
        var decoRow = Build.Row(Build.Spacer(), deco, Build.Spacer()).Named("Deco").Height(180);
        decoRow.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        var ask = Theme.Text(AskText, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Ask").Height(130);
        var later = Theme.Button(LaterText, nameof(OnButtonClick_Close), ButtonKind.Grey, 200, 76, "Button_Later");
        var review = Theme.Button(ReviewText, nameof(OnButtonClick_Review), ButtonKind.Gold, 260, 76, "Button_Review");
        var buttons = Build.Row(20, Build.Spacer(), later, review, Build.Spacer()).Named("Buttons").Height(84);
        buttons.GetComponent<HorizontalLayoutGroup>()!.childControlWidth = false;
        var body = Build.Column(12, decoRow, ask, buttons).Named("Body");
        body.GetComponent<VerticalLayoutGroup>()!.childControlHeight = false;
        var window = Create<BQUIWindow_Field_Review>(parent, Theme.Window(Title, body, 620, 560, name: nameof(BQUIWindow_Field_Review)));
        window.m_RawImage_deco = decoImage;
        deco.SetActive(false);
        return window;
    }
}
