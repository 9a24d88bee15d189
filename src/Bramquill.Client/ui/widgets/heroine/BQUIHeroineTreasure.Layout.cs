/*
 * Builds the node tree of a treasure picture, a base with four hidden piece slots, and hands out
 * the images that will be changed later. Layout calls Picture and copies the parts into a
 * BQUIHeroineTreasure on the root, while another component can call Picture itself with its own
 * size. Slot sizes and offsets are fractions of that size.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIHeroineTreasure
{
    public const float PictureSize = 300;

    /// <summary>The parts of a treasure picture, for the components that show one.</summary>
    public sealed record Parts(Image Base, Node[] Slots, Image[] Backgrounds, Image[] Pieces);

    /// <summary>The treasure's round base with its four piece slots set in the quarters it is divided into.</summary>
    public static Node Layout(string name = "HeroineTreasure") =>
        Picture(name, out var parts).With<BQUIHeroineTreasure>(t =>
        {
            t.m_Image_TreasureBase = parts.Base;
            t.m_GO_TreasurePiece = parts.Slots;
            t.m_Image_TreasureBg = parts.Backgrounds;
            t.m_Image_Treasure = parts.Pieces;
        });

    public static Node Picture(string name, out Parts parts, float size = PictureSize)
    {
        var root = new Node(name);
        root.Size(size, size);
        root.Add(Theme.Picture("art/treasure/treasure_base_0001", out var baseImage, size, size, "Image_TreasureBase").At(0, 0));
        var slots = new Node[4];
        var backgrounds = new Image[4];
        var pieces = new Image[4];
        var slotSize = size * 0.34f;
        var offset = size * 0.2f;
        for (var i = 0; i < 4; i++)
        {
            // With the default size of 300 the offset is 60 and a slot is 102 wide: i = 0 lands at
            // (-60, 60), 1 at (60, 60), 2 at (-60, -60) and 3 at (60, -60).
            var x = i % 2 == 0 ? -offset : offset;
            var y = i < 2 ? offset : -offset;
            var slot = new Node("GO_TreasurePiece" + (i + 1));
            slot.Size(slotSize, slotSize).At(x, y);
            slot.Add(
                Theme.Picture("art/treasure/base_1", out backgrounds[i], slotSize, slotSize, "Image_TreasureBg").At(0, 0),
                Theme.Picture("art/treasure/treasure_0001", out pieces[i], slotSize * 0.78f, slotSize * 0.78f, "Image_Treasure").At(0, 0));
            // Slots start hidden; ShowPiece activates one when its grade is above 0.
            root.Add(slot.Hidden());
            slots[i] = slot;
        }

        parts = new Parts(baseImage, slots, backgrounds, pieces);
        return root;
    }
}
