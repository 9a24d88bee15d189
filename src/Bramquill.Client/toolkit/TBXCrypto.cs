using System.Security.Cryptography;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// AES-256-CBC with PKCS#7 padding and the Adler-32 checksum for the local files.
/// Holds no keys: callers bring their own, and nothing here ever logs key or data bytes.
/// </summary>
public sealed class TBXCrypto
{
    private static TBXCrypto? m_instance;

    public static TBXCrypto Instance => m_instance ??= new TBXCrypto();

    private const int c_nKeySize = 32;
    private const int c_nIVSize = 16;
    private const long c_nAdlerModulus = 65521;

    public void CreateNewKeyAndIV(out byte[] aKey, out byte[] aIV)
    {
        using var aes = CreateCipher();
        aes.GenerateKey();
        aes.GenerateIV();
        aKey = aes.Key;
        aIV = aes.IV;
    }

    public byte[]? EncodeAesData(byte[] aOrgData, byte[] aKey, byte[] aIV)
    {
        try
        {
            using var aes = CreateCipher(aKey, aIV);
            return aes.EncryptCbc(aOrgData, aIV, PaddingMode.PKCS7);
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Debug.LogError("EncodeAesData error : " + e.Message);
            return null;
        }
    }

    public byte[]? DecodeAesData(byte[] aOrgData, int nInputOffset, int nInputCount, byte[] aKey, byte[] aIV)
    {
        try
        {
            using var aes = CreateCipher(aKey, aIV);
            return aes.DecryptCbc(new ReadOnlySpan<byte>(aOrgData, nInputOffset, nInputCount), aIV, PaddingMode.PKCS7);
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            Debug.LogError("DecodeAesData error : " + e.Message);
            return null;
        }
    }

    /// <summary>The unsigned Adler-32 of the range; an empty range gives 1.</summary>
    public long Adler32_Bytes(byte[] aData, int nStartOffset, int nCount)
    {
        long a = 1, b = 0;
        for (var i = 0; i < nCount; i++)
        {
            a = (a + aData[nStartOffset + i]) % c_nAdlerModulus;
            b = (b + a) % c_nAdlerModulus;
        }

        return (b << 16) | a;
    }

    /// <summary>A cipher under the caller's key; AES would quietly take a shorter key, so the sizes are checked.</summary>
    private static Aes CreateCipher(byte[] aKey, byte[] aIV)
    {
        if (aKey.Length != c_nKeySize || aIV.Length != c_nIVSize)
        {
            throw new ArgumentException($"The key must be {c_nKeySize} bytes and the IV {c_nIVSize}.");
        }

        var aes = CreateCipher();
        aes.Key = aKey;
        return aes;
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.KeySize = c_nKeySize * 8;
        aes.BlockSize = c_nIVSize * 8;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        return aes;
    }
}
