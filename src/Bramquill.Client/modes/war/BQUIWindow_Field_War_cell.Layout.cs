/*
 * Builds the node tree of one war map hex and hands back both the root node and its component.
 * Layout adds the component first, then creates the pictures, labels and fire and stores each one
 * in the component's fields, which InitializeCell and ShowCell later use to decide what is
 * visible. Taps on the root are routed by name to OnButtonClick_cell.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_War_cell
{
    /// <summary>
    /// WarCells.Offset puts cells 0 and 1 115 apart across and 67 apart in height, so at 196 by 114
    /// their rectangles overlap by 81 by 47. Change the size and the offsets together.
    /// </summary>
    public const float Width = 196;
    public const float Height = 114;
    public const string EntranceText = "입구";

    /// <summary>A hex: the base with the growing overlay above it, the state or special picture, the stone mark and the timer.</summary>
    public static Node Layout(string name, out BQUIWindow_Field_War_cell component)
    {
        var cell = new Node(name).Size(Width, Height);
        // The component must exist before the pictures do, because Filled writes straight into its
        // fields through out parameters.
        component = cell.AddComponent<BQUIWindow_Field_War_cell>();
        var hit = cell.AddComponent<Image>();
        hit.color = Color.clear;
        var base0 = Filled("war_area", "Image_Cell", FillMethod.Vertical, out component.m_Image_Cell);
        var overlay = Filled("war_area_green", "Image_Cell2", FillMethod.Vertical, out component.m_Image_Cell2);
        var fire = new Node("PS_Fire").Size(90, 60).At(0, 10);
        var ps = fire.AddComponent<ParticleSystem>();
        ps.loop = true;
        // The fire stays still until setFire plays it.
        ps.playOnAwake = false;
        ps.angle = new System.Numerics.Vector2(60, 120);
        ps.speed = new System.Numerics.Vector2(30, 70);
        ps.color = ThemeColors.WarFire;
        ps.endColor = ThemeColors.WarFireEnd;
        ps.spawnRadius = 30;
        var state = Theme.Picture("art/ui_war/icon_attack", out var stateImage, 56, 56, "Image_StateIcon").At(0, 6);
        var seize = Theme.Picture("art/ui_war/war_area_green", out var seizeImage, 40, 24, "Image_SeizeIcon").At(0, 36);
        var special = Theme.Picture("art/ui_war/war_cell_01", out var specialImage, 76, 76, "Image_Special").At(0, 6);
        var stone = Theme.Picture("art/reward/green_stone", out var stoneImage, 40, 40, "Image_GreenStone").At(56, 22);
        var time = Theme.LightText(string.Empty, out var timeLabel, 18, TextAnchor.MiddleCenter, "Text_RemainTime").Size(160, 26).At(0, -36);
        var entrance = Theme.LightText(EntranceText, out var entranceLabel, 26, TextAnchor.MiddleCenter, "Text_Entrance", ThemeColors.Gold, bold: true).Size(120, 34).At(0, -30).Hidden();
        // The order of the children is the stacking order: the overlay has to follow the base it
        // covers.
        cell.Add(base0, overlay, fire, state, seize, special, stone, time, entrance);
        component.m_Text_Entrance = entranceLabel;
        component.m_Image_StateIcon = stateImage;
        component.m_Image_SeizeIcon = seizeImage;
        component.m_Image_Special = specialImage;
        component.m_Image_GreenStone = stoneImage;
        component.m_Text_RemainTime = timeLabel;
        component.m_PS_Fire = ps;
        ButtonFactory.Attach(cell, nameof(OnButtonClick_cell));
        ButtonFactory.Bind(cell, cell);
        return cell;
    }

    private static Node Filled(string sprite, string name, FillMethod method, out Image image)
    {
        var n = Theme.Picture("art/ui_war/" + sprite, out image, Width, Height, name, keepAspect: false).Fill();
        // ShowOccupyingCell splits the hex between the two pictures through fillAmount, so both
        // are of the Filled type and share one fill method.
        image.type = ImageType.Filled;
        image.fillMethod = method;
        return n;
    }
}
