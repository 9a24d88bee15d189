using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Bramquill.Engine;

/// <summary>
/// Rendered scores kept in the data folder, by a hash of the score's text, for as long as the engine that made
/// them is the one running: a later launch reads its music instead of making it again.
/// </summary>
internal static class RenderedScores
{
    private static readonly byte[] Magic = "BQPCM16\n"u8.ToArray();

    // A new engine may sound different: its renders go in a folder of their own.
    private static readonly CacheFolder Kept = new("sound");

    public static string KeyOf(string scoreText) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(scoreText)), 0, 12);

    /// <summary>The kept render of that text; null when there is none or it does not read back whole.</summary>
    public static short[]? Read(string key)
    {
        if (!BitConverter.IsLittleEndian)
        {
            return null;
        }

        var path = PathOf(key);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var values = (stream.Length - Magic.Length) / sizeof(short);
            if (values < 0 || values % 2 != 0 || Magic.Length + (values * sizeof(short)) != stream.Length || values > int.MaxValue)
            {
                return null;
            }

            Span<byte> head = stackalloc byte[Magic.Length];
            stream.ReadExactly(head);
            if (!head.SequenceEqual(Magic))
            {
                return null;
            }

            var pcm = new short[values];
            stream.ReadExactly(MemoryMarshal.AsBytes(pcm.AsSpan()));
            return pcm;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"A kept sound could not be read, it is made again: {e.Message}");
            return null;
        }
    }

    /// <summary>Keeps a render for later launches.</summary>
    public static void Write(string key, AudioClip clip)
    {
        if (!BitConverter.IsLittleEndian)
        {
            return;
        }

        Kept.Write(key + ".pcm", stream =>
        {
            stream.Write(Magic);
            stream.Write(MemoryMarshal.AsBytes(clip.Pcm));
        });
    }

    private static string PathOf(string key) => Kept.PathOf(key + ".pcm");
}
