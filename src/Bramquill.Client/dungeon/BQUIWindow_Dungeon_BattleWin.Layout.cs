namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_BattleWin
{
    public const string Title = "전투 승리";
    public const string HeroExpCaption = "영웅 경험치";

    private const float Gap = 14;
    private const float MarkHeight = 150;
    private const float RowHeight = 70;
    private const float CloseHeight = 80;

    /// <summary>As tall as its rows and the close under them, with a little more air above the close.</summary>
    private const float Height = 70 + 34 + MarkHeight + (3 * RowHeight) + CloseHeight + (5 * Gap) + CloseAir;
    private const float CloseAir = 10;

    /// <summary>The win mark over what the fight brought, food, gold and experience, and the close under them.</summary>
    public static BQUIWindow_Dungeon_BattleWin Create(Node parent)
    {
        var food = DungeonResultWindow.Amount("art/money/food", "Text_Food", "식량", out var foodText);
        var gold = DungeonResultWindow.Amount("art/money/gold", "Text_Gold", "골드", out var goldText);
        var exp = DungeonResultWindow.Amount("art/reward/exp", "Text_Exp", HeroExpCaption, out var expText);
        var body = Build.Column(Gap, Theme.Picture("art/ui/result_win", 300, MarkHeight, "Image_Win"), food, gold, exp, Build.Spacer(CloseAir), Theme.Button("확인", "OnButtonClick_Close", out var close, ButtonKind.Gold, 240, CloseHeight, "Button_Close"));
        var window = Create<BQUIWindow_Dungeon_BattleWin>(parent, Theme.Window(Title, body, 560, Height, name: nameof(BQUIWindow_Dungeon_BattleWin)));
        window.m_Text_Food = foodText;
        window.m_Text_Gold = goldText;
        window.m_Text_Exp = expText;
        window.m_Button_Close = close;
        return window;
    }
}
