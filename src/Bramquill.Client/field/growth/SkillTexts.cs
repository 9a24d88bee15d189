using System.Globalization;
using Bramquill.Engine;
using SkillModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_skill_model;

namespace Bramquill.Client.Field;

/// <summary>The numbers and texts of a skill: its value at a level, in percent, written into its description.</summary>
public static class SkillTexts
{
    /// <summary>The value at skill level <paramref name="nLevel"/>, × 100 and rounded half up.</summary>
    public static int Value(SkillModel skill, int nLevel) =>
        TBXGUtility.RoundToInt((skill.value + (skill.level_diff * nLevel)) * 100);

    /// <summary>
    /// The description with the value in every "%d" place. The server's text is never used as a format, so a
    /// brace in it is shown as it is.
    /// </summary>
    public static string Describe(SkillModel skill, int nValue) =>
        skill.explanation.Replace("%d", nValue.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>A colour as the eight hex digits RRGGBBAA of a text colour tag.</summary>
    public static string Hex(Color color) => Format(
        "{0:X2}{1:X2}{2:X2}{3:X2}",
        (int)MathF.Round(color.r * 255),
        (int)MathF.Round(color.g * 255),
        (int)MathF.Round(color.b * 255),
        (int)MathF.Round(color.a * 255));
}
