using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// The fight mark over 1.5 s at twice real speed: it drops from eleven times its size with a damped wobble,
/// holds, then fades while it grows to 21 times its size.
/// </summary>
public static class FightMark
{
    /// <summary>The mark is drawn from a raster at this many times its size while it is larger than itself.</summary>
    public const float GrownRasterScale = 4;

    /// <summary>Advances the mark's clock and draws it; true once its course is over (the mark is hidden).</summary>
    public static bool Tick(ref float clock, float dt, CanvasGroup? mark)
    {
        clock += 2 * dt;
        float alpha = 1, scale = 1;
        var done = false;
        if (clock < 1)
        {
            scale = (MathF.Pow(MathF.Cos(clock * MathF.PI / 2), 50) * 10) + 1 - (0.5f * TBXTweenManager.GetDampingValue_0_1_0(clock));
        }
        else if (clock >= 2 && clock < 3)
        {
            alpha = MathF.Cos((clock - 2) * MathF.PI / 2);
            scale = 1 + (20 * MathF.Sin((clock - 2) * MathF.PI / 2));
        }
        else if (clock >= 3)
        {
            done = true;
        }

        if (mark != null)
        {
            mark.alpha = alpha;
            mark.node.localScale = new Vector3(scale, scale, 1);
            if (mark.node.GetComponent<Image>() is { } picture)
            {
                // Blown up to many times its size from a raster at its own, the mark's edges showed as stairs.
                picture.rasterScale = scale > 1.05f ? GrownRasterScale : 0;
            }

            if (done)
            {
                mark.node.SetActive(false);
            }
        }

        return done;
    }

    public static void Show(CanvasGroup? mark)
    {
        if (mark != null)
        {
            mark.alpha = 1;
            mark.node.localScale = Vector3.One;
            mark.node.SetActive(true);

            // Made before the mark drops in, not in the frame it first needs it.
            mark.node.GetComponent<Image>()?.sprite?.GetImage(Renderer.Fit(Screen.width, Screen.height).scale * GrownRasterScale);
        }
    }

    public static void Hide(CanvasGroup? mark) => mark?.node.SetActive(false);
}
