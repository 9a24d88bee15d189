/*
 * Builds the win window's node tree and hands its labels, reward icon and reward slot to the
 * fields that are used when the window is shown.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Dungeon_LabyrinthWin
{
    public const string Title = "층 정복";

    /// <summary>The win banner over the floor, then the floor's reward beside the run's gold.</summary>
    public static BQUIWindow_Dungeon_LabyrinthWin Create(Node parent)
    {
        var floor = LabyrinthLayouts.FloorTitle(out var floorLabel);
        // The image is taken out as well as the node, because ShowWindow_LabyrinthWin replaces
        // this gold picture with the sprite of the floor's own reward.
        var icon = Theme.Picture("art/reward/gold", out var iconImage, 64, 64, "Image_Reward");
        var reward = LabyrinthLayouts.Slot(icon, "Text_Reward", out var amount);
        var gold = LabyrinthLayouts.Slot(Theme.Picture("art/money/gold", 48, 48, "Image_Gold"), "Text_RewardGold", out var goldText);
        var body = LabyrinthLayouts.Body(Theme.Picture("art/ui/result_win", 300, 140, "Image_Win"), floor, reward, gold);
        var window = Create<BQUIWindow_Dungeon_LabyrinthWin>(parent, Theme.Window(Title, body, 580, 600, name: nameof(BQUIWindow_Dungeon_LabyrinthWin)));
        window.m_Text_Floor = floorLabel;
        window.m_Image_Reward = iconImage;
        window.m_Text_Reward = amount;
        window.m_Text_RewardGold = goldText;
        window.m_GO_RewardSlot = reward;
        // Called last, once the fields above are set.
        window.IniializeUI();
        return window;
    }
}
