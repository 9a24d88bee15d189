using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>A help page of the hero window: a title, a scrolling text and a close button.</summary>
public sealed class BQUIWindow_Field_Hero_Help : BQUIwindow
{
    public const string HeroTitle = "영웅 도움말";

    public const string HeroText =
        "영웅은 여관에서 고용하거나 보상으로 얻을 수 있습니다.\n\n" +
        "<color=#a8703a>레벨업</color>: 골드를 사용해 영웅의 레벨을 올립니다. 최대 레벨은 클랜 레벨에 따라 정해집니다.\n\n" +
        "<color=#a8703a>진화</color>: 영혼석과 같은 등급의 영웅을 재료로 상급, 정예, 마스터, 전설로 진화합니다.\n\n" +
        "<color=#a8703a>스킬파워업</color>: 영웅의 스킬 레벨을 올려 효과를 키웁니다.\n\n" +
        "<color=#a8703a>파티 편성</color>: 던전, 신성한 결투, 끝없는 미궁, 피의 점령전마다 따로 파티를 구성합니다. 첫 번째 자리가 리더입니다.";

    public const string StatTitle = "능력치 도움말";

    public const string StatText =
        "<color=#a8703a>체력</color>: 0이 되면 전투에서 쓰러집니다.\n\n" +
        "<color=#a8703a>공격력</color>: 공격과 스킬의 피해량을 정합니다.\n\n" +
        "<color=#a8703a>방어력</color>: 받는 피해를 줄입니다.\n\n" +
        "<color=#a8703a>민첩성</color>: 턴이 돌아오는 빠르기입니다.\n\n" +
        "<color=#a8703a>공격 속도</color>: 민첩성에 곱해져 턴이 더 자주 돌아옵니다. +100%가 보통 빠르기입니다.\n\n" +
        "<color=#a8703a>회피</color>: 공격을 피할 확률입니다.\n\n" +
        "<color=#a8703a>명중</color>: 상대의 회피를 뚫을 확률입니다. 100%에 모자란 만큼 공격이 빗나가기 쉽습니다.";

    public static BQUIWindow_Field_Hero_Help Create(Node parent, string title, string text, string name)
    {
        // A long help, as the war's, shrinks a size or two rather than run past its well.
        var help = Theme.Text(text, Theme.BodySize, TextAnchor.UpperLeft, "Text_Help", shrinkTo: 16).Height(440);

        // The text keeps clear of the inset's carved rim.
        var body = Theme.Inset(Theme.PanelFlow(12) with { Padding = new RectOffset(22, 22, 20, 20) }, help).Named("Body");
        var root = Theme.Window(title, body, 600, 620, name: name);
        return Create<BQUIWindow_Field_Hero_Help>(parent, root);
    }
}
