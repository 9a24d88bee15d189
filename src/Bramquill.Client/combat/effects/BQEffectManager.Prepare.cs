namespace Bramquill.Client.Combat;

public sealed partial class BQEffectManager
{
    private const float DigitRasterScale = 1.5f;

    private static readonly string[] DigitNames = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>
    /// Reads and rasterises now, at the screen's scale, the pictures of the named particle effects, digit sets
    /// and skill icons, so that showing one for the first time does not hold up a frame in mid-fight. Pictures
    /// stay loaded, so a later fight with the same effects prepares nothing.
    /// </summary>
    public void PrepareEffects(IEnumerable<string> particleNames, IEnumerable<string> digitSets, IEnumerable<string> skillIcons)
    {
        SetUp();
        var scale = Renderer.Fit(Screen.width, Screen.height).scale;
        foreach (var name in particleNames)
        {
            if (m_dictParticleEffect_org.TryGetValue(name, out var template))
            {
                foreach (var key in template.FramePictures)
                {
                    Resources.LoadSprite(key)?.GetImage(scale);
                }
            }
        }

        foreach (var set in digitSets)
        {
            foreach (var digit in DigitNames)
            {
                CombatSprites.Get(set, digit)?.GetImage(scale * DigitRasterScale);
            }
        }

        foreach (var icon in skillIcons)
        {
            CombatSprites.Get("skillicon", icon)?.GetImage(scale);
        }
    }

    private static string DigitName(char c) => c is >= '0' and <= '9' ? DigitNames[c - '0'] : c.ToString();
}
