/*
 * Builds the node tree of one floor row and wires its parts into the component's fields. The tree
 * is neutral until ClearedFloor, OpenFloor or CloseFloor paints it, so sprites and texts set here
 * are placeholders. The nesting and the shared positions matter, because changeState shows a state
 * by switching whole nodes on and off.
 */
namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_Labyrinth_floor
{
    public const float RowWidth = 250;
    public const float RowHeight = 130;

    /// <summary>
    /// A slice of the floor: its flagstones, a doorway in the middle (glowing when open, barred when closed),
    /// the floor's mark at the top left, its reward or, once cleared, its journal at the right.
    /// </summary>
    public static BQUIWindow_Field_Labyrinth_floor Create(string name)
    {
        var root = Theme.Sliced("panel_dark", name).Size(RowWidth, RowHeight);
        var floor = Build.Picture("art/labyrinth/floor_0", out var floorImage, "Image_Floor", nativeSize: false).Fill(6, 6, 6, 6);
        var decos = new Node[3];
        // The index matches the value of Look, so setType can show the decoration whose index
        // equals the look.
        for (var i = 0; i < decos.Length; i++)
        {
            decos[i] = Theme.Picture("art/labyrinth/deco_" + i, 36, 48, "GO_DecoType_" + i).Anchor(0, 0, 30, 34);
        }

        var upper = Theme.Picture("art/labyrinth/gatelight_0", out var upperImage, 96, 120, "Image_GateLightUpper").At(0, 4);
        // The larger light is a faint halo around the doorway's light. setType replaces the
        // sprites of both but leaves this tint alone.
        upperImage.color = Color.white.WithAlpha(0.45f);
        var light = Theme.Picture("art/labyrinth/gatelight_0", out var lightImage, 64, 92, "Image_GateLight").At(0, -6);
        var open = Build.Node("GO_StateOpen", upper, light).Fill();
        var gate = Theme.Picture("art/labyrinth/gate", 64, 92, "GO_Gate").At(0, -6);
        var doorway = Theme.Picture("art/room/door_up", 76, 96, "Image_Doorway").At(0, -6);
        // The open node sits inside the closed one, together with the doorway and gate. An open
        // floor therefore needs both nodes active, and hiding this one hides the whole doorway.
        var closed = Build.Node("GO_StateClosed", doorway, open, gate).Fill();
        var label = Theme.LightText(string.Empty, out var labelLabel, 26, TextAnchor.MiddleLeft, "Text_Floor", bold: true).Size(90, 36).Anchor(0, 1, 58, -26);
        var reward = Theme.Picture("art/reward/gold", out var rewardImage, 44, 44, "Image_Reward").Anchor(0.5f, 1, 0, -30);
        var amount = Theme.LightText(string.Empty, out var amountLabel, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_RewardAmount").Size(76, 30).Anchor(0.5f, 0, 0, 24);
        var rewardSlot = Build.Node("GO_RewardSlot", Theme.IconFrame(64, "Frame").Anchor(0.5f, 1, 0, -32), reward, amount).Size(80, 110).Anchor(1, 0.5f, -46, 0);
        var journal = Theme.Picture("art/labyrinth/journal", 64, 64, "Button_journal", tappable: true);
        ButtonFactory.Attach(journal, nameof(OnButtonClick_journal));
        // Has the same anchor as the reward slot; the two never clash because changeState shows
        // one and hides the other.
        var journalSlot = Build.Node("GO_JournalSlot", journal).Size(72, 72).Anchor(1, 0.5f, -46, 0);
        var shadow = Build.Solid(ThemeColors.FloorShade, "GO_Shadow", tappable: false).Fill(6, 6, 6, 6);
        root.Add(floor);
        root.Add(decos);
        // The shadow goes in after the doorway but before the label and slots, so it dims a
        // cleared floor's scenery and leaves the text and journal clear.
        root.Add(closed, shadow.Hidden(), label, rewardSlot, journalSlot.Hidden());
        ButtonFactory.Attach(root, nameof(OnButtonClick_floor));
        var row = root.AddComponent<BQUIWindow_Field_Labyrinth_floor>();
        // These fields are declared null!, so a part added to the class must be assigned here too,
        // or painting the row fails.
        row.m_Image_Floor = floorImage;
        row.m_GO_DecoType = decos;
        row.m_Image_GateLight = lightImage;
        row.m_Image_GateLightUpper = upperImage;
        row.m_GO_StateOpen = open;
        row.m_GO_StateClosed = closed;
        row.m_GO_Gate = gate;
        row.m_Text_Floor = labelLabel;
        row.m_Image_Reward = rewardImage;
        row.m_Text_RewardAmount = amountLabel;
        row.m_GO_RewardSlot = rewardSlot;
        row.m_GO_JournalSlot = journalSlot;
        row.m_GO_Shadow = shadow;
        // Comes last, once the component with the handler methods named above is on the root.
        ButtonFactory.Bind(root, root);
        return row;
    }
}
