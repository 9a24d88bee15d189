/*
 * Shows the outcome of a blow as a floating word or as a row of digit sprites.
 * StartEffect_number_actionresult asks ResultWord first and falls back to digits; the other number
 * entry points differ only in the atlas and tint they pass to Digits. Digits takes one pooled
 * effect per character and starts it in the pool's own local space.
 */
using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Combat;

public sealed partial class BQEffectManager
{
    /// <summary>The word of a miss ("evaded" shows 회피 and so on), or else the digits of the number.</summary>
    public void StartEffect_number_actionresult(Vector3 worldPosition, string? result, int number, Color damageColor, float delay)
    {
        var word = ResultWord(result);
        if (word != null)
        {
            StartEffect_text(worldPosition, word, WordSize, damageColor, 10, delay);
        }
        else if (damageColor == new Color(1, 0, 0, 1))
        {
            // Only this exact opaque red picks the normal atlas; any other colour selects the
            // skill atlas and is not itself used as a tint.
            StartEffect_NumberNormal(worldPosition, number, delay);
        }
        else
        {
            StartEffect_NumberSkill(worldPosition, number, delay);
        }
    }

    public static string? ResultWord(string? result) => result switch
    {
        "evaded" => "회피",
        "skill_evaded" => "특수 회피",
        "registed" => "저항",
        "blocked" => "방어",
        _ => null,
    };

    public void StartEffect_NumberNormal(Vector3 worldPosition, int number, float delay) => Digits(worldPosition, number, "number_normal", null, delay);

    public void StartEffect_NumberSkill(Vector3 worldPosition, int number, float delay) => Digits(worldPosition, number, "number_skill", null, delay);

    public void StartEffect_NumberHeal(Vector3 worldPosition, int number, float delay) => Digits(worldPosition, number, "number_heal", null, delay);

    public void StartEffect_number(Vector3 worldPosition, int number, Color color, float delay) => Digits(worldPosition, number, "number_skill", color, delay);

    /// <summary>Digits 35 units apart, centred on the position, each popping 0.1 s after the one before.</summary>
    private void Digits(Vector3 worldPosition, int number, string atlas, Color? tint, float delay)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        var centre = node.InverseTransformPoint(worldPosition);
        var n = text.Length;
        for (var i = 0; i < n; i++)
        {
            // The pool hands out the first effect that is not playing, so each digit is started
            // before the next one is taken.
            var effect = getNumberEffect();
            // Half the row's width is taken off first: three digits sit at -35, 0 and +35 from the
            // centre. A minus sign counts as a character and takes a place too.
            var at = new Vector3(centre.X - (17.5f * (n - 1)) + (35 * i), centre.Y, 0);
            var sprite = CombatSprites.Get(atlas, DigitName(text[i]));
            if (tint is { } c)
            {
                effect.StartEffect(at, sprite, c, false, delay + (0.1f * i));
            }
            else
            {
                effect.StartEffect(at, sprite, false, delay + (0.1f * i));
            }
        }
    }
}
