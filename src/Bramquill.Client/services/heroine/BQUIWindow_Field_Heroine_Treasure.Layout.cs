/*
 * Builds the treasure window with a normal and an elite column side by side. Create calls Edition
 * once per column, places the results at the left and right edges of the body, and stores each
 * column's labels and picture in its own set of fields. Those fields are what SetContents and
 * SetContents_Elite write to later, so both columns must be wired before either is called.
 */
namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Heroine_Treasure
{
    /// <summary>
    /// Two columns take 2 x 298 = 596 of the window's 680, which leaves 84 for the frame and the
    /// gap between them.
    /// </summary>
    public const float EditionWidth = 298;
    public const float EditionHeight = 790;

    /// <summary>A framed window with the two editions side by side, each a column of name, picture, effect and story.</summary>
    public static BQUIWindow_Field_Heroine_Treasure Create(Node parent)
    {
        var normal = Edition("일반 보물", "Normal", out var name, out var picture, out var effect, out var desc);
        var elite = Edition("정예 보물", "Elite", out var eliteName, out var elitePicture, out var eliteEffect, out var eliteDesc);
        var body = new Node("Body").Children(normal.Size(EditionWidth, EditionHeight).Anchor(0, 1, 0, 0), elite.Size(EditionWidth, EditionHeight).Anchor(1, 1, 0, 0));
        var root = Theme.Window("보물", body, out var title, 680, 900, name: nameof(BQUIWindow_Field_Heroine_Treasure));
        var window = Create<BQUIWindow_Field_Heroine_Treasure>(parent, root);
        window.m_Text_Title = title;
        (window.m_Text_TreasureName, window.m_HeroineTreasure, window.m_Text_CurrentEffect, window.m_Text_TreasureDescription) = (name, picture, effect, desc);
        (window.m_Text_Elite_TreasureName, window.m_Elite_HeroineTreasure, window.m_Text_Elite_CurrentEffect, window.m_Text_Elite_TreasureDescription) = (eliteName, elitePicture, eliteEffect, eliteDesc);
        root.SetActive(false);
        return window;
    }

    /// <summary>
    /// The name does two jobs: it forms the node name, and the exact text "Elite" selects the brown
    /// heading. Child nodes are named alike in both columns, so the out parameters, not the names,
    /// tell the editions apart.
    /// </summary>
    private static Node Edition(string heading, string name, out Label title, out BQUIHeroineTreasure picture, out Label effect, out Label description)
    {
        // Rows are stacked by fixed offsets. The effect text ends at 340 + 130 = 470 and the
        // description starts at 480, so a taller row means moving the ones below it.
        return Theme.Inset("GO_" + name).Children(
            Theme.Text(heading, Theme.SmallSize, TextAnchor.MiddleCenter, "Text_Heading", name == "Elite" ? ThemeColors.Brown : ThemeColors.InkSoft).Size(280, 30).Anchor(0.5f, 1, 0, -12),
            Theme.Text(string.Empty, out title, Theme.BodySize, TextAnchor.MiddleCenter, "Text_TreasureName", bold: true).Size(280, 36).Anchor(0.5f, 1, 0, -44),
            HeroineLayouts.Treasure(240, out picture).Anchor(0.5f, 1, 0, -88),
            Theme.Text(string.Empty, out effect, Theme.SmallSize, TextAnchor.UpperCenter, "Text_CurrentEffect", ThemeColors.Brown).Size(276, 130).Anchor(0.5f, 1, 0, -340),
            Theme.Text(string.Empty, out description, Theme.SmallSize, TextAnchor.UpperLeft, "Text_TreasureDescription").Fill(16, 480, 16, 16));
    }
}
