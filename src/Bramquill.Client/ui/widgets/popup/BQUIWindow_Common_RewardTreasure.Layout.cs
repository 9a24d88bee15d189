/*
 * Builds the treasure window: a stage with the treasure picture over a glow, an inset description
 * line and a confirm button. BQUIHeroineTreasure.Picture supplies the images and slots, which are
 * handed to the component after it is attached, so that onStartWindow can fill them.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIWindow_Common_RewardTreasure
{
    /// <summary>The treasure with the new piece in place, the line that names it, and the confirm button.</summary>
    public static BQUIWindow_Common_RewardTreasure Create(Node parent)
    {
        var picture = BQUIHeroineTreasure.Picture("Treasure", out var parts, 340);
        var glow = new Node("Particle_Glow").Size(10, 10).At(0, 0);
        var ps = glow.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.rateOverTime = 10;
        ps.spawnRadius = 150;
        ps.speed = new System.Numerics.Vector2(10, 40);
        ps.color = ThemeColors.TreasureSparks;
        var stage = new Node("Stage").Height(380);
        // The glow is added first so that it lies behind the picture.
        stage.Add(glow.Free(), picture.At(0, 0).Free());
        var description = Theme.Text(string.Empty, out var line, 26, TextAnchor.MiddleCenter, "Text_description", bold: true).Height(90);
        var body = Build.Column(12,
            stage,
            Theme.Inset(description),
            Build.Spacer(),
            Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 240), Build.Spacer()).Height(84));
        var layout = Theme.Window("보물 조각 획득", body, 580, 760, closeButton: false, name: nameof(BQUIWindow_Common_RewardTreasure));
        var window = Create<BQUIWindow_Common_RewardTreasure>(parent, layout);
        window.m_Image_TreasureBase = parts.Base;
        // These three arrays replace the fields' four-element defaults. Index i must mean the same
        // piece in all of them, since ShowSlot reads them side by side.
        window.m_GO_TreasurePiece = parts.Slots;
        window.m_Array_TreasureBG = parts.Backgrounds;
        window.m_Array_Treasure = parts.Pieces;
        window.m_Text_description = line;
        return window;
    }
}
