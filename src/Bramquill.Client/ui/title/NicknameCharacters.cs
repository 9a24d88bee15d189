namespace Bramquill.Client.UI;

/// <summary>The characters a player name may hold: every Hangul syllable, Latin letters and digits.</summary>
internal static class NicknameCharacters
{
    public const char FirstSyllable = '\uAC00';
    public const char LastSyllable = '\uD7A3';

    public static readonly string[] Lists =
    [
        new string(Enumerable.Range(FirstSyllable, LastSyllable - FirstSyllable + 1).Select(c => (char)c).ToArray()),
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz",
        "0123456789",
    ];

    public static bool IsHangulSyllable(char c) => c is >= FirstSyllable and <= LastSyllable;
}
