/*
 * Builds the defeat window's nodes and stores the ones that change in the fields
 * ShowWindow_DungeonDefeat writes to. The three reason headings all go into the column with their
 * final text, and showing the window later leaves active the one that matches the defeat type. The
 * floor heading starts empty because its number is known only then.
 */
namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_DungeonDefeat
{
    public const string Title = "던전 실패";
    public const string DeadText = "파티가 전멸했습니다";
    public const string FoodOverText = "식량이 떨어졌습니다";
    public const string GiveUpText = "던전에서 나왔습니다";

    /// <summary>The lost mark over why the run ended (one of three lines shows), its floor and the clan experience kept.</summary>
    public static BQUIWindow_Dungeon_DungeonDefeat Create(Node parent, BQUIWindow_Common_ClanLevelUp levelUp)
    {
        var floor = Theme.Heading(string.Empty, out var floorLabel, "Text_Floor").Height(50);
        var dead = Theme.Heading(DeadText, "GO_dead").Height(44);
        var food = Theme.Heading(FoodOverText, "GO_foodover").Height(44);
        var giveUp = Theme.Heading(GiveUpText, "GO_giveup").Height(44);
        var exp = Amount("art/reward/exp", "Text_ClanExp", BQUIWindow_Dungeon_DungeonWin.ClanExpCaption, out var expText);
        var body = Build.Column(12, Theme.Picture("art/ui/result_lose", 300, 150, "Image_Lose"), dead, food, giveUp, floor, exp, Build.Spacer(), Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 240, 80));
        var window = Create<BQUIWindow_Dungeon_DungeonDefeat>(parent, Theme.Window(Title, body, 560, 760, name: nameof(BQUIWindow_Dungeon_DungeonDefeat)));
        window.m_Text_Floor = floorLabel;
        window.m_Text_ClanExp = expText;
        window.m_GO_dead = dead;
        window.m_GO_foodover = food;
        window.m_GO_giveup = giveUp;
        // Passed in by the caller rather than built here, so it has to exist before this window is
        // created.
        window.m_Window_LevelUp = levelUp;
        return window;
    }
}
