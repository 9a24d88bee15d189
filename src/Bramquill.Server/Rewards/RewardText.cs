using System.Globalization;

namespace Bramquill.Server.Rewards;

/// <summary>One reward as the tables and mails write it: a kind letter, an id, "*" and an amount ("g0*500").</summary>
internal readonly record struct RewardText(char Kind, int Id, int Amount)
{
    /// <summary>The letters the client knows, in its own order.</summary>
    public const string Kinds = "fg$HhpsEexovrRlayqQXGw";

    public static RewardText Parse(string text)
    {
        string[] parts = text.Split('*');
        int id = 0;
        if (parts.Length != 2 || parts[0].Length < 1 || !Kinds.Contains(parts[0][0], StringComparison.Ordinal)
            || (parts[0].Length > 1 && !int.TryParse(parts[0].AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out id))
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int amount))
        {
            throw new FormatException($"\"{text}\" is not a reward text.");
        }

        return new RewardText(parts[0][0], id, amount);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Kind}{Id}*{Amount}");
}
