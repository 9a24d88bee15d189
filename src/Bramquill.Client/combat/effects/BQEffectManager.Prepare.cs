namespace Bramquill.Client.Combat;

public sealed partial class BQEffectManager
{
    private const float DigitRasterScale = 1.5f;

    /// <summary>
    /// The size, in times its own, that a floating word pops in from: no larger than it fades out at, so the pop
    /// stays over its combatant rather than spilling faintly across the screen.
    /// </summary>
    public const float WordPopScale = BQEffect_floating.FadeGrowth;

    /// <summary>The font size of the fight's floating words.</summary>
    public const int WordSize = 50;

    private static readonly string[] DigitNames = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>
    /// Reads and rasterises now, at the screen's scale, the pictures of the named particle effects, digit sets
    /// and skill icons, and the letters of the floating words, so that showing one for the first time does not
    /// hold up a frame in mid-fight. Pictures stay loaded, so a later fight with the same effects prepares nothing.
    /// </summary>
    public void PrepareEffects(
        IEnumerable<string> particleNames, IEnumerable<string> digitSets, IEnumerable<string> skillIcons, IEnumerable<(string Text, Color Color)> words)
    {
        SetUp();
        var scale = Renderer.Fit(Screen.width, Screen.height).scale;
        foreach (var name in particleNames)
        {
            if (m_dictParticleEffect_org.TryGetValue(name, out var template))
            {
                // A blow on a small combatant is drawn at half size, from pictures of their own.
                foreach (var key in template.FramePictures)
                {
                    Resources.LoadSprite(key)?.GetImage(scale);
                    Resources.LoadSprite(key)?.GetImage(scale * SmallHurtScale);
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

        PrepareWords(words, scale);
        PreparePool(particleNames);
    }

    /// <summary>
    /// Makes one idle effect of each kind the fight fires, unless the pool has one: the first copy of a kind
    /// costs the frame it is made in more than a frame can spare.
    /// </summary>
    private void PreparePool(IEnumerable<string> particleNames)
    {
        foreach (var name in particleNames)
        {
            if (m_dictParticleEffect_org.ContainsKey(name))
            {
                getParticleEffect(name);
            }
        }

        getNumberEffect();
        getTextEffect();
        getBuffTrailEffect();
    }

    // A word is prepared on the template, whose clones share its rectangle and looks.
    private void PrepareWords(IEnumerable<(string Text, Color Color)> words, float scale)
    {
        var label = m_TextEffect.m_Text;
        var (text, size, color) = (label.text, label.fontSize, label.color);
        foreach (var (word, c) in words)
        {
            label.text = word;
            label.fontSize = WordSize;
            label.color = c;
            label.PrepareScaledRaster(scale);

            // A word rests at its own size, upright, between its pop and its fade.
            label.PrepareUprightRaster(scale);
        }

        (label.text, label.fontSize, label.color) = (text, size, color);
    }

    private static string DigitName(char c) => c is >= '0' and <= '9' ? DigitNames[c - '0'] : c.ToString();
}
