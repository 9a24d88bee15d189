/*
 * Pins the byte layout of a cached model table by decoding and encoding it independently of the
 * store. A file is an 8-byte header followed by an AES-CBC layer under the build key; inside lie
 * 64 bytes that hide a per-file key and IV, then the table encrypted with those. Decode peels the
 * layers off a file the store wrote, and Encode builds one for the store to read. Both rely on the
 * same two position tables.
 */
using System.Security.Cryptography;
using System.Text;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using static Bramquill.Client.State.BQGameData_ModelData;

namespace Bramquill.Client.Tests.State;

/// <summary>The cache file's layout, read and written here without the store's own code.</summary>
public sealed class CacheFileFormatTests
{
    /// <summary>
    /// Key bytes sit at the even offsets 0 to 62 of the 64-byte block, IV bytes at the odd offsets
    /// 1 to 31, so the two do not overlap.
    /// </summary>
    private static readonly int[] KeyPositions = [.. Enumerable.Range(0, 32).Select(i => i * 2)];
    private static readonly int[] IVPositions = [.. Enumerable.Range(0, 16).Select(i => (i * 2) + 1)];

    [Fact]
    public void A_cache_file_is_the_header_then_the_table_under_its_own_key_inside_the_build_key()
    {
        using var t = new TablesTest();
        Assert.True(t.Load());

        var file = File.ReadAllBytes(TablesTest.FilePath(eModel.quest));
        Assert.Equal("TBXDATA\0"u8.ToArray(), file[..8]);
        Assert.Equal(t.Server.TableText("quest"), Decode(file));
    }

    [Fact]
    public void A_cached_table_that_no_longer_reads_is_forgotten_and_downloaded_on_the_retry()
    {
        using var t = new TablesTest();
        Assert.True(t.Load());
        // Valid JSON of the wrong shape: it decrypts and parses, but a number cannot be read as
        // the table.
        const string broken = "{\"war_model\":5}";
        File.WriteAllBytes(TablesTest.FilePath(eModel.war), Encode(broken));
        // The list must report the checksum of the broken text for war. Otherwise the cached file
        // would count as outdated and be downloaded without being read.
        t.Server.Fault = r => r.Path.EndsWith("model/List", StringComparison.Ordinal)
            ? TableServer.Wrap("{\"model\":[" + string.Join(",", TableServer.Names.Select(n => $"{{\"key\":\"{n}\",\"checksum\":{TableServer.Checksum(n == "war" ? broken : t.Server.TableText(n))}}}")) + "]}")
            : null;

        t.Restart();
        Assert.False(t.Load());
        Assert.Equal("재시도", t.T.Net.Open!.Ok);
        // The bad file has to be gone before the retry, or the same failure would come back.
        Assert.False(File.Exists(TablesTest.FilePath(eModel.war)));

        t.Server.Fault = _ => null;
        t.T.Net.Press("재시도");
        NetTest.RunUntil(TablesTest.Root.IsModelDataLoaded);
        // Beyond the first sixteen detail requests there is one more, for war, so the retry
        // downloads no other table.
        Assert.Equal(["war"], t.Server.DetailKeys.Skip(16));
    }

    private static string Decode(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = ClientSettings.Current.ModelDataAesKey;
        var inner = aes.DecryptCbc(file.AsSpan(8), ClientSettings.Current.ModelDataAesIV);
        // The same Aes object is given the inner key, so the outer layer must be decrypted before
        // this.
        aes.Key = [.. KeyPositions.Select(p => inner[p])];
        var text = aes.DecryptCbc(inner.AsSpan(64), [.. IVPositions.Select(p => inner[p])]);
        return Encoding.UTF8.GetString(text);
    }

    private static byte[] Encode(string text)
    {
        using var aes = Aes.Create();
        var key = RandomNumberGenerator.GetBytes(32);
        var iv = RandomNumberGenerator.GetBytes(16);
        aes.Key = key;
        var table = aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv);
        var inner = new byte[64 + table.Length];
        for (var i = 0; i < 32; i++)
        {
            inner[KeyPositions[i]] = key[i];
        }

        for (var i = 0; i < 16; i++)
        {
            inner[IVPositions[i]] = iv[i];
        }

        table.CopyTo(inner, 64);
        // The table has to be encrypted before the key is switched, because this key belongs to
        // the outer layer.
        aes.Key = ClientSettings.Current.ModelDataAesKey;
        return [.. "TBXDATA\0"u8.ToArray(), .. aes.EncryptCbc(inner, ClientSettings.Current.ModelDataAesIV)];
    }
}
