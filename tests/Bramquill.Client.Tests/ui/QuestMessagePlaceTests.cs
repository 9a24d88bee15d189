/*
 * Checks where the quest message rows of the overlay land on the canvas, first over an open hero
 * window and then over a bare screen. Rectangles are compared in canvas units, so the result does
 * not depend on how the nodes are nested. The window has to finish its opening and the row its
 * slide before anything is measured, hence the steps in between.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Toolkit;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Driver.Lint;
using Bramquill.Driver.Tour;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.UI;

public sealed class QuestMessagePlaceTests : WidgetTest
{
    [Fact]
    public void A_quest_row_passes_above_a_tall_windows_title_and_clear_of_every_button_it_holds()
    {
        BQUIWindow_Field_Hero window = null!;
        Start(_ => window = BQUIWindow_Field_Hero.Create(WidgetStage.Windows, null));
        window.InitializeCard();
        window.ShowWindow_Field();
        Game.Step(40);
        var quest = BQUICommonUI.Instance!.m_QuestMessage;
        quest.ShowQuestMessage(null, "영웅 고용", "완료", BQUIQuestMessage.eMessageType.quest);
        Game.Step(20);

        var row = CaptionNeeds.CanvasRect(quest.m_list_content.Single().node.FindDeep("Plate")!);
        var title = FrameScan.InkOnCanvas(window.node.FindDeep("TitlePlate")!.GetComponentInChildren<Label>()!)!.Value;
        Assert.False(Overlaps(row, title), $"the row {row} hides the title {title}");
        // Only buttons that are visible and can be pressed count, and the list must not be empty
        // or the check below would pass without testing anything.
        var buttons = window.node.GetComponentsInChildren<TBXButton>().Where(b => b.node.activeInHierarchy && b.IsInteractable).ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.False(Overlaps(row, CaptionNeeds.CanvasRect(b.node)), b.node.name));

        // With no window open the next rows keep below the screen's top bar, where the hub's counters are.
        window.HideWindow();
        Game.Step(200);
        Assert.Empty(quest.m_list_content);
        quest.ShowQuestMessage(null, "영웅 고용", "완료", BQUIQuestMessage.eMessageType.quest);
        Game.Step(20);
        var bare = CaptionNeeds.CanvasRect(quest.m_list_content.Single().node.FindDeep("Plate")!);
        // Canvas y grows upwards, so the height minus yMax is the gap above the row.
        Assert.InRange(Canvas.Height - bare.yMax, 120, 200);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: spans 0 to 10
    /// and 10 to 20 are clear of each other.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
