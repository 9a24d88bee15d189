/*
 * Checks the AES and Adler-32 helpers of TBXCrypto against known values, round trips and bad
 * input. Both take a start and a length, so several tests embed the data in a larger array to show
 * that bytes outside the range are left alone. Failing AES calls return null and log an error
 * instead of throwing, and the test for that opens a NetTest to read the log. The other tests need
 * no engine setup.
 */
using System.Text;
using Bramquill.Client.Tests.Net;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class TBXCryptoTests
{
    private static TBXCrypto Crypto => TBXCrypto.Instance;

    [Fact]
    public void Aes_matches_the_published_cbc_aes256_vector()
    {
        // NIST SP 800-38A, F.2.5 and F.2.6 (CBC-AES256); padding adds one block after the four.
        var key = Convert.FromHexString("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4");
        var iv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f");
        var plain = Convert.FromHexString(
            "6bc1bee22e409f96e93d7e117393172aae2d8a571e03ac9c9eb76fac45af8e5130c81c46a35ce411e5fbc1191a0a52eff69f2445df4f9b17ad2b417be66c3710");
        var cipher = Convert.FromHexString(
            "f58c4c04d6e5f1ba779eabfb5f7bfbd69cfc4e967edb808d679f777bc6702c7d39f23369a9d9bacfa530e26304231461b2eb05e2c39be9fcda6c19078c6a9d1b");

        var encoded = Crypto.EncodeAesData(plain, key, iv)!;

        Assert.Equal(80, encoded.Length);
        // Only the four data blocks have a known counterpart; the last 16 bytes are the encrypted
        // padding, which the decoding below checks.
        Assert.Equal(cipher, encoded[..64]);
        Assert.Equal(plain, Crypto.DecodeAesData(encoded, 0, encoded.Length, key, iv));
    }

    /// <summary>
    /// The encoded length is (length / 16 + 1) * 16 in whole numbers: 15 gives 16, but 16 gives 32,
    /// as a full block still needs padding after it.
    /// </summary>
    [Theory]
    [InlineData(0, 16)]
    [InlineData(15, 16)]
    [InlineData(16, 32)]
    [InlineData(100, 112)]
    public void Padding_always_adds_a_block_part_and_decoding_restores_the_input(int length, int encodedLength)
    {
        Crypto.CreateNewKeyAndIV(out var key, out var iv);
        var data = Enumerable.Range(0, length).Select(i => (byte)i).ToArray();

        var encoded = Crypto.EncodeAesData(data, key, iv)!;

        Assert.Equal((32, 16), (key.Length, iv.Length));
        Assert.Equal(encodedLength, encoded.Length);
        Assert.Equal(data, Crypto.DecodeAesData(encoded, 0, encoded.Length, key, iv));
    }

    [Fact]
    public void Decoding_reads_only_the_given_range()
    {
        Crypto.CreateNewKeyAndIV(out var key, out var iv);
        var secret = Encoding.UTF8.GetBytes("브람퀼 tables");
        var file = new byte[64].Concat(Crypto.EncodeAesData(secret, key, iv)!).ToArray();

        // The third argument is a length and not an end index, so the 64 bytes in front are
        // subtracted.
        Assert.Equal(secret, Crypto.DecodeAesData(file, 64, file.Length - 64, key, iv));
    }

    [Fact]
    public void A_wrong_key_or_a_damaged_length_gives_no_data_and_one_log_line_without_the_bytes()
    {
        using var t = new NetTest();
        // Key and text are fixed so the wrong-key case ends the same way on each run; with random
        // ones the garbled padding could look valid by chance.
        var key = Enumerable.Range(1, 32).Select(i => (byte)i).ToArray();
        var otherKey = key.Reverse().ToArray();
        var iv = new byte[16];
        var encoded = Crypto.EncodeAesData(Encoding.UTF8.GetBytes("a settings text of some length"), key, iv)!;

        Assert.Null(Crypto.DecodeAesData(encoded, 0, encoded.Length, otherKey, iv));
        // The 30 bytes of text encode to 32, so this passes 31, which is not a whole number of
        // blocks.
        Assert.Null(Crypto.DecodeAesData(encoded, 0, encoded.Length - 1, key, iv));
        // Starting at 8 with the full length runs 8 bytes past the end of the array.
        Assert.Null(Crypto.DecodeAesData(encoded, 8, encoded.Length, key, iv));
        // A 16-byte key is refused, although AES as such allows that size.
        Assert.Null(Crypto.EncodeAesData([1, 2, 3], key[..16], iv));

        var errors = t.Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
        Assert.Equal(4, errors.Count);
        Assert.All(errors[..3], line => Assert.StartsWith("DecodeAesData error : ", line, StringComparison.Ordinal));
        Assert.StartsWith("EncodeAesData error : ", errors[3], StringComparison.Ordinal);
        // Looks for the key both as Base64 and as hex in either case, so that an error message
        // cannot carry it into the log.
        Assert.DoesNotContain(errors, line => line.Contains(Convert.ToBase64String(key), StringComparison.Ordinal) || line.Contains(Convert.ToHexString(key), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// For "a", code 97, the low half is 1 + 97 = 98 and the high half 0 + 98 = 98, hence
    /// 0x00620062. Empty input leaves the starting value 1.
    /// </summary>
    [Theory]
    [InlineData("", 0x00000001L)]
    [InlineData("a", 0x00620062L)]
    [InlineData("abc", 0x024D0127L)]
    [InlineData("Wikipedia", 0x11E60398L)]
    [InlineData("The quick brown fox jumps over the lazy dog", 0x5BDC0FDAL)]
    public void Adler32_matches_published_values(string text, long expected)
    {
        var bytes = Encoding.ASCII.GetBytes(text);
        Assert.Equal(expected, Crypto.Adler32_Bytes(bytes, 0, bytes.Length));
    }

    [Fact]
    public void Adler32_stays_unsigned_and_covers_only_its_range()
    {
        var ones = Enumerable.Repeat((byte)0xFF, 100_000).ToArray();
        var framed = new byte[] { (byte)'{' }.Concat(Encoding.ASCII.GetBytes("Wikipedia")).Append((byte)'}').ToArray();

        // A checksum whose high half reaches 0x8000 would turn negative if it passed through a
        // signed 32-bit value.
        Assert.InRange(Crypto.Adler32_Bytes(ones, 0, ones.Length), 0, uint.MaxValue);
        Assert.Equal(0x11E60398L, Crypto.Adler32_Bytes(framed, 1, framed.Length - 2));
        // The byte 255 makes both halves 1 + 255 = 256, and the high half is shifted up by 16
        // bits.
        Assert.Equal((65536L * 256) + 256, Crypto.Adler32_Bytes([0xFF], 0, 1));
        Assert.Equal(1L, Crypto.Adler32_Bytes(framed, 3, 0));
    }
}
