namespace Bramquill.Server.Player;

/// <summary>What a name may be: 2 to 12 letters or digits, Hangul syllables included.</summary>
internal static class Nickname
{
    public const int MinLength = 2;
    public const int MaxLength = 12;

    public static bool IsValid(string name) =>
        name.Length is >= MinLength and <= MaxLength && name.All(IsAllowed);

    private static bool IsAllowed(char c) =>
        c is >= '\uAC00' and <= '\uD7A3' || char.IsAsciiLetterOrDigit(c);
}
