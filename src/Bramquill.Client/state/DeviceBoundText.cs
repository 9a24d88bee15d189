using System.Security.Cryptography;
using System.Text;

namespace Bramquill.Client.State;

/// <summary>
/// Text bound to this device: the Base64 of (device id + text) masked by a stream drawn from the device id
/// and the build's key, as long as the two together. It reads back only where the id matches.
/// </summary>
internal static class DeviceBoundText
{
    public static string Encode_base64_with_uid(string strText, string strUid, byte[] aKey)
    {
        var aUid = Encoding.UTF8.GetBytes(strUid);
        var aText = Encoding.UTF8.GetBytes(strText);
        var aPlain = new byte[aUid.Length + aText.Length];
        aUid.CopyTo(aPlain, 0);
        aText.CopyTo(aPlain, aUid.Length);
        Mask(aPlain, aUid, aKey);
        return Convert.ToBase64String(aPlain);
    }

    /// <summary>The text, or null when the data is foreign to this device or damaged.</summary>
    public static string? Decode_string_with_uid(string strEncoded, string strUid, byte[] aKey)
    {
        var aUid = Encoding.UTF8.GetBytes(strUid);
        var aData = new byte[strEncoded.Length];
        if (!Convert.TryFromBase64String(strEncoded, aData, out var nLength) || nLength <= aUid.Length)
        {
            return null;
        }

        Array.Resize(ref aData, nLength);
        Mask(aData, aUid, aKey);
        if (!aData.AsSpan(0, aUid.Length).SequenceEqual(aUid))
        {
            return null;
        }

        try
        {
            return new UTF8Encoding(false, true).GetString(aData, aUid.Length, aData.Length - aUid.Length);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static void Mask(byte[] aData, byte[] aUid, byte[] aKey)
    {
        using var hmac = new HMACSHA256(aKey);
        var aCounter = new byte[aUid.Length + 4];
        aUid.CopyTo(aCounter, 0);
        for (int nBlock = 0, nOffset = 0; nOffset < aData.Length; nBlock++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(aCounter.AsSpan(aUid.Length), nBlock);
            var aStream = hmac.ComputeHash(aCounter);
            for (var i = 0; i < aStream.Length && nOffset < aData.Length; i++, nOffset++)
            {
                aData[nOffset] ^= aStream[i];
            }
        }
    }
}
