/*
 * Drives the clan level-up popup, the treasure popup and the heroine treasure picture on the
 * headless stage, then checks their texts, sprites and active nodes. The popup tests call
 * StartPopups first, which creates both windows and fills the two fields; the picture test adds
 * its own widget to the stage content. Results are read from the widgets' fields and from the base
 * class's message log, where analytics events appear as plain lines. Player and model values come
 * from the shared game data, so a test changes them before it shows a window.
 */
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI.Widgets;

public sealed class PopupTests : WidgetTest
{
    private BQUIWindow_Common_ClanLevelUp levelUp = null!;
    private BQUIWindow_Common_RewardTreasure treasure = null!;

    private void StartPopups() => Start(_ =>
    {
        levelUp = BQUIWindow_Common_ClanLevelUp.Create(Windows);
        treasure = BQUIWindow_Common_RewardTreasure.Create(Windows);
    });

    /// <summary>
    /// Compares the whole line, so a logged "level_15" does not count for "level_1".
    /// </summary>
    private int Events(string name) => Log.Count(l => l == "BQAnalytics.MakeEvent : " + name);

    [Fact]
    public void TheLevelUpShowsTheNewCapsTheFoodOnceAndChainsToTheTreasure()
    {
        StartPopups();
        var bonusChecks = 0;
        WidgetHooks.CheckShowBonusEXP = () => bonusChecks++;
        // Showing the window uses this amount up: it appears as +25 and the field is 0 afterwards,
        // so it has to be set before the show.
        Data.PlayerData.Player.m_nLevelUp_AddedFood = 25;
        var piece = Data.ModelData.FindHeroineModel(5)!.treasure_piece3;
        levelUp.ShowWindow_ClanLevelUp(() => treasure.ShowWindow_RewardTreasure(2, piece));
        Game.Expect("보유 가능 식량 120");
        Assert.Equal("12", levelUp.m_Text_Level!.text);
        Assert.Equal("식량 +25", levelUp.m_Text_AddedFood!.text);
        Assert.Equal("영웅 최대 레벨 32", levelUp.m_Text_MaxHeroLevel!.text);
        Assert.Equal(0, Data.PlayerData.Player.m_nLevelUp_AddedFood);
        Assert.Equal(1, bonusChecks);
        // The player is at level 12 here, which is no milestone, so not one line with the level_
        // prefix may appear.
        Assert.DoesNotContain(Log, l => l.StartsWith("BQAnalytics.MakeEvent : level_", StringComparison.Ordinal));

        Game.Tap("확인");
        Game.Expect("카산드라의 보물 세번째 조각 (실버)");
        Assert.False(levelUp.IsShowing());
        Assert.Equal([false, false, true, false], treasure.m_GO_TreasurePiece.Select(s => s!.activeSelf));
        // Grade 2 picks base_2, heroine 5 picks the pictures ending in 0005, and the third piece
        // uses index 2 of the slot arrays.
        Assert.Equal("art/treasure/base_2", treasure.m_Array_TreasureBG[2]!.sprite!.name);
        Assert.Equal("art/treasure/treasure_0005", treasure.m_Array_Treasure[2]!.sprite!.name);
        Assert.Equal("art/treasure/treasure_base_0005", treasure.m_Image_TreasureBase!.sprite!.name);

        // Shown again without a new reward, the food line stays empty, and its row goes with it rather than stand bare.
        Assert.True(levelUp.m_GO_AddedFood!.activeSelf);
        // The level-up window is already closed, so this tap confirms the treasure popup.
        Game.Tap("확인");
        Game.StepUntil(() => !treasure.IsShowing(), 30);
        levelUp.ShowWindow_ClanLevelUp(null);
        Assert.Equal(string.Empty, levelUp.m_Text_AddedFood.text);
        Assert.False(levelUp.m_GO_AddedFood.activeSelf);
        Game.AssertClean();
    }

    [Theory]
    [InlineData(12, null)]
    [InlineData(15, "level_15")]
    [InlineData(7, "level_7")]
    [InlineData(30, "level_30")]
    public void MilestoneLevelsAreReported(int level, string? name)
    {
        StartPopups();
        Data.PlayerData.Player.level = level;
        levelUp.ShowWindow_ClanLevelUp(null);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), levelUp.m_Text_Level!.text);
        // A null name means that no event is expected, so lines with the prefix are counted and
        // must come to 0. With a name, that exact event must be logged once: level 15 gives one
        // "level_15".
        Assert.Equal(name == null ? 0 : 1, name == null ? Log.Count(l => l.StartsWith("BQAnalytics.MakeEvent : level_", StringComparison.Ordinal)) : Events(name));
    }

    /// <summary>
    /// Ids 1 and 101 are named as whole treasures and light all four slots, id 8 lights its own
    /// slot, and the unknown ids 999 and -1 leave the slots dark and the text empty.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true, "로제타의 보물 (브론즈)")]
    [InlineData(101, 3, true, "로제타의 보물 (골드)")]
    [InlineData(8, 4, false, "마리벨의 보물 두번째 조각 (브론즈)")]
    [InlineData(999, 2, false, "")]
    [InlineData(-1, 2, false, "")]
    public void TheTreasurePopupNamesThePieceOrTheWholeTreasure(int piece, int grade, bool all, string text)
    {
        StartPopups();
        treasure.ShowWindow_RewardTreasure(grade, piece);
        var shown = treasure.m_GO_TreasurePiece.Select(s => s!.activeSelf).ToArray();
        if (all)
        {
            Assert.All(shown, Assert.True);
        }
        else if (text.Length > 0)
        {
            // The pattern is fixed because id 8, a second piece, is the one single-piece row; a
            // row for another slot would need its own pattern.
            Assert.Equal([false, true, false, false], shown);
        }
        else
        {
            Assert.All(shown, Assert.False);
        }

        Assert.Equal(text, treasure.m_Text_description!.text);
    }

    [Fact]
    public void ATreasurePictureShowsTheFoundPiecesAndTheFirstHeroinesOnePieceEverywhere()
    {
        BQUIHeroineTreasure picture = null!;
        Start(content => picture = Add<BQUIHeroineTreasure>(content, BQUIHeroineTreasure.Layout()));
        var owned = Data.PlayerData;
        picture.ShowTreasure(Data.ModelData.FindHeroineModel(3)!, owned.FindHeroine(3)!, false);
        Assert.Equal([true, true, false, false], picture.m_GO_TreasurePiece.Select(s => s!.activeSelf));
        // Slots three and four are inactive, so just the first two backgrounds are compared.
        Assert.Equal(["art/treasure/base_1", "art/treasure/base_3"], picture.m_Image_TreasureBg.Take(2).Select(b => b!.sprite!.name));

        picture.ShowTreasure(Data.ModelData.FindHeroineModel(3)!, owned.FindHeroine(3)!, true);
        Assert.Equal("art/treasure/treasure_base_0013", picture.m_Image_TreasureBase!.sprite!.name);
        Assert.Equal([true, true, false, false], picture.m_GO_TreasurePiece.Select(s => s!.activeSelf));
        Assert.Equal("art/treasure/treasure_0013", picture.m_Image_Treasure[0]!.sprite!.name);

        picture.ShowTreasure(Data.ModelData.FindHeroineModel(1)!, owned.FindHeroine(1)!, false);
        Assert.All(picture.m_GO_TreasurePiece, s => Assert.True(s!.activeSelf));
        // One background serves all four slots of heroine 1, whereas heroine 3 above has base_1
        // and base_3 side by side.
        Assert.All(picture.m_Image_TreasureBg, b => Assert.Equal("art/treasure/base_2", b!.sprite!.name));

        picture.HideObject();
        Assert.False(picture.node.activeSelf);
    }
}
