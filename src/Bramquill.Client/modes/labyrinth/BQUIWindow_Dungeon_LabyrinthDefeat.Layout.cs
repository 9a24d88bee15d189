/*
 * Builds the defeat window's node tree and hands its labels to the fields that
 * ShowWindow_LabyrinthDefeat later fills.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Dungeon_LabyrinthDefeat
{
    public const string Title = "탐험 실패";

    /// <summary>The loss banner over the floor still to explore, then the bonus it raised beside the run's gold.</summary>
    public static BQUIWindow_Dungeon_LabyrinthDefeat Create(Node parent)
    {
        var floor = LabyrinthLayouts.FloorTitle(out var floorLabel);
        var bonus = LabyrinthLayouts.Slot(Theme.Picture("art/stat/ap", 48, 48, "Icon"), "Text_Reward_0", out var bonusText);
        var gold = LabyrinthLayouts.Slot(Theme.Picture("art/money/gold", 48, 48, "Icon"), "Text_Reward_1", out var goldText);
        var body = LabyrinthLayouts.Body(Theme.Picture("art/ui/result_lose", 300, 140, "Image_Lose"), floor, bonus, gold);
        var window = Create<BQUIWindow_Dungeon_LabyrinthDefeat>(parent, Theme.Window(Title, body, 580, 600, name: nameof(BQUIWindow_Dungeon_LabyrinthDefeat)));
        window.m_Text_Floor = floorLabel;
        // The order is a contract with ShowWindow_LabyrinthDefeat, which writes the bonus to index
        // 0 and the gold to index 1.
        window.m_Text_Reward = [bonusText, goldText];
        // Called last, once the label fields are set.
        window.IniializeUI();
        return window;
    }
}
