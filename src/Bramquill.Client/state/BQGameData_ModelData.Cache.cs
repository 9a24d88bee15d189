/*
 * Reads and writes the model tables' cache files, one per table. Loading checks the header, opens
 * the outer and then the inner AES layer, and compares the checksum with the one in the server's
 * table list, so m_listModel must be filled first. Saving builds the same layers in reverse order
 * and writes header and data through AtomicFile. A cached table that fails a check keeps its entry
 * without text, which makes the load download it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Bramquill.Engine;

namespace Bramquill.Client.State;

// The cache files: "TBXDATA\0", then under the build's key a 64-byte key block with the file's own key and IV,
// followed by the table text under that own key. A copy counts only while its checksum is the server's.
public sealed partial class BQGameData_ModelData
{
    /// <summary>
    /// Shorter files are treated as absent. This also guarantees that the header comparison has its
    /// 8 bytes to slice.
    /// </summary>
    public const int c_nMinFileLength = 88;
    private const int c_nKeyBlockLength = 64;

    private static readonly byte[] c_aFileHeader = [.. "TBXDATA"u8, 0];

    // Where the file key's 32 bytes and the IV's 16 bytes sit in the key block; the other 16 are filler.
    private static readonly int[] c_aKeyPositions = [.. Enumerable.Range(0, 32).Select(i => i * 2)];
    /// <summary>
    /// Key bytes take the even offsets 0 to 62 and IV bytes the odd offsets 1 to 31, so they never
    /// overlap; 33 to 63 odd are filler. Byte 5 of the key is at 10, byte 5 of the IV at 11.
    /// Reading and writing share these arrays, so changing them makes existing files unreadable.
    /// </summary>
    private static readonly int[] c_aIVPositions = [.. Enumerable.Range(0, 16).Select(i => (i * 2) + 1)];

    private void loadModelDataFromFile(int t)
    {
        var eKey = (eModel)t;
        var modelJson = new cModelJson { m_eKey = eKey };
        // Added before any check, so that each early return below still leaves an entry for
        // findModelJson to find and the download to fill.
        m_listModelJson.Add(modelJson);

        var strPath = GetModelFilePath(t);
        byte[] aFile;
        try
        {
            if (!File.Exists(strPath) || new FileInfo(strPath).Length < c_nMinFileLength)
            {
                return;
            }

            aFile = File.ReadAllBytes(strPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"loadModelDataFromFile {GetModelFileName(t)} Error : {e.Message}");
            return;
        }

        if (!aFile.AsSpan(0, c_aFileHeader.Length).SequenceEqual(c_aFileHeader))
        {
            Debug.LogError(string.Format(CultureInfo.InvariantCulture, "loadModelDataFromFile data{0:0000}.dat Error : Header check error", t));
            return;
        }

        var aPlain = readTableBytes(aFile, t);
        if (aPlain == null)
        {
            return;
        }

        var lServerChecksum = getServerModelChecksum(eKey);
        // The sum starts at offset 1 and is given a length of two less than the table: 10 bytes
        // are passed as 1 and 8. Under 2 bytes that length would be negative, so -1 is used, which
        // also differs from the 0 returned for an unknown key.
        var lChecksum = aPlain.Length >= 2 ? Crypto.Adler32_Bytes(aPlain, 1, aPlain.Length - 2) : -1;
        if (lChecksum != lServerChecksum)
        {
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "checksum different for {0} : s-{1}  c-{2}", eKey, lServerChecksum, lChecksum));
            return;
        }

        Debug.Log(string.Format(CultureInfo.InvariantCulture, "checksum same for {0} : {1}", eKey, lChecksum));
        modelJson.m_strJson = Encoding.UTF8.GetString(aPlain);
    }

    /// <summary>The table's bytes out of both layers, or null when either layer does not open.</summary>
    private static byte[]? readTableBytes(byte[] aFile, int t)
    {
        // The header is stored outside the encryption, so decoding starts right after it.
        var aInner = Crypto.DecodeAesData(aFile, c_aFileHeader.Length, aFile.Length - c_aFileHeader.Length, getModelDataAesKey(), getModelDataAesIV());
        if (aInner == null)
        {
            return null;
        }

        if (aInner.Length < c_nKeyBlockLength)
        {
            Debug.LogError($"loadModelDataFromFile {GetModelFileName(t)} Error : no key block");
            return null;
        }

        var aKey = c_aKeyPositions.Select(p => aInner[p]).ToArray();
        var aIV = c_aIVPositions.Select(p => aInner[p]).ToArray();
        return Crypto.DecodeAesData(aInner, c_nKeyBlockLength, aInner.Length - c_nKeyBlockLength, aKey, aIV);
    }

    /// <summary>
    /// Matches by the enum member's name, which must equal the key the server sends.
    /// </summary>
    private long getServerModelChecksum(eModel eKey)
    {
        var strKey = eKey.ToString();
        var model = m_listModel.Find(m => m.key == strKey);
        if (model == null)
        {
            Debug.LogError("getServerModelChecksum key not found error : " + strKey);
            return 0;
        }

        return model.checksum;
    }

    /// <summary>Writes one downloaded table. A failed write is logged: the table is simply downloaded next time.</summary>
    private void saveModelDataToFile(cModelJson modelJson)
    {
        var t = (int)modelJson.m_eKey;
        // Each save makes a new key and IV, so saving the same table twice gives different files.
        Crypto.CreateNewKeyAndIV(out var aKey, out var aIV);
        var aTable = Crypto.EncodeAesData(Encoding.UTF8.GetBytes(modelJson.m_strJson), aKey, aIV);
        if (aTable == null)
        {
            return;
        }

        var aInner = new byte[c_nKeyBlockLength + aTable.Length];
        // The whole block is filled with random bytes before the key and IV are laid over it;
        // filling it afterwards would destroy them.
        RandomNumberGenerator.Fill(aInner.AsSpan(0, c_nKeyBlockLength));
        for (var i = 0; i < c_aKeyPositions.Length; i++)
        {
            aInner[c_aKeyPositions[i]] = aKey[i];
        }

        for (var i = 0; i < c_aIVPositions.Length; i++)
        {
            aInner[c_aIVPositions[i]] = aIV[i];
        }

        aTable.CopyTo(aInner, c_nKeyBlockLength);
        var aOuter = Crypto.EncodeAesData(aInner, getModelDataAesKey(), getModelDataAesIV());
        if (aOuter == null)
        {
            return;
        }

        var strPath = GetModelFilePath(t);
        if (AtomicFile.TryWriteAllBytes(strPath, c_aFileHeader, aOuter, why => Debug.LogError($"save model data failed : {GetModelFileName(t)} : {why}")))
        {
            Debug.Log("save model data : " + strPath);
        }
    }
}
