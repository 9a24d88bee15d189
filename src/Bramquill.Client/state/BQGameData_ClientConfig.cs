/*
 * Keeps the device settings in memory and moves them to and from one file: a plain header followed
 * by AES-encrypted JSON. The constructor sets defaults without touching the disk, so LoadConfig
 * has to be called to bring in saved values. Setters either just raise m_bDataChanged and leave
 * the saving to the caller, or go through ChangedAndSave and write at once. SaveConfig does
 * nothing while that flag is down. Per-player values live in records found through
 * CurrentPlayerId, which must be wired up before they are used.
 */
using System.Text;
using System.Text.Json;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>
/// The settings of this device rather than of the account: switches, the Naver login, the review step,
/// the chosen server and one record per player id. Kept encrypted in "config.dat".
/// </summary>
public sealed partial class BQGameData_ClientConfig
{
    public const string c_strFileName = "config.dat";

    /// <summary>
    /// Seven letters and a zero byte, written unencrypted ahead of the ciphertext. LoadConfig
    /// compares the same eight bytes, so changing them makes existing files fail the header check.
    /// </summary>
    private static readonly byte[] c_aFileHeader = [.. "TBXCFGF"u8, 0];

    private bool m_bSoundMusicOn;
    private bool m_bSoundEffectOn;
    private bool m_bPushNotiOn;
    private bool m_bNLoginHistory;
    private bool m_bNLoginCurrent;
    private string m_strNID = string.Empty;
    private int m_nRateReviewStep;
    private readonly Dictionary<int, cPlayerData> m_dictPlayerData = [];
    private int m_nServerID;
    private string m_strServerName = string.Empty;

    /// <summary>The settings in memory differ from the file; others may raise it before <see cref="SaveConfig"/>.</summary>
    public bool m_bDataChanged;

    public BQGameData_ClientConfig()
    {
        makeDefaultConfig();
        // With the flag down, a SaveConfig called before LoadConfig writes nothing and cannot
        // replace the saved file with defaults.
        m_bDataChanged = false;
    }

    /// <summary>The id of the current player; the game-state root points it at the player store.</summary>
    public Func<int> CurrentPlayerId { get; set; } = () => 0;

    /// <summary>Raised when the music switch changes, for the sound manager to re-apply it.</summary>
    public event Action? MusicSwitchChanged;

    public bool SoundMusicOn => m_bSoundMusicOn;

    public bool SoundEffectOn => m_bSoundEffectOn;

    public bool PushNotiOn => m_bPushNotiOn;

    public bool LoginHistory => m_bNLoginHistory;

    public bool NLoginCurrent => m_bNLoginCurrent;

    public string NID => m_strNID;

    public int RateReviewStep => m_nRateReviewStep;

    public int ServerID => m_nServerID;

    public string ServerName => m_strServerName;

    public IReadOnlyDictionary<int, cPlayerData> PlayerDataMap => m_dictPlayerData;

    public static string ConfigPath => Path.Combine(Application.persistentDataPath, c_strFileName);

    /// <summary>
    /// The event comes after the assignment, so a handler that reads SoundMusicOn sees the new
    /// value. It is raised even when the value stays the same, and the change reaches the file with
    /// the next SaveConfig.
    /// </summary>
    public void SetSoundMusicOn(bool b)
    {
        m_bSoundMusicOn = b;
        m_bDataChanged = true;
        MusicSwitchChanged?.Invoke();
    }

    public void SetSoundEffectOn(bool b)
    {
        m_bSoundEffectOn = b;
        m_bDataChanged = true;
    }

    public void SetPushNotiOn(bool b)
    {
        m_bPushNotiOn = b;
        m_bDataChanged = true;
    }

    /// <summary>
    /// Raises the flag without saving; the server choice is lost on exit unless SaveConfig follows.
    /// </summary>
    public void SetServerNameAndID(int nServerID, string strServerName)
    {
        m_nServerID = nServerID;
        m_strServerName = strServerName;
        m_bDataChanged = true;
    }

    public void ChangeRateReviewStep(int nStep)
    {
        m_nRateReviewStep = nStep;
        ChangedAndSave();
    }

    public void LoginNaver(string strID)
    {
        m_bNLoginHistory = true;
        m_bNLoginCurrent = true;
        m_strNID = strID;
        ChangedAndSave();
    }

    /// <summary>
    /// The history flag stays true after a logout, which tells a player who once logged in from one
    /// who never did; the id itself is wiped.
    /// </summary>
    public void LogoutNaver()
    {
        m_bNLoginHistory = true;
        m_bNLoginCurrent = false;
        m_strNID = string.Empty;
        ChangedAndSave();
    }

    /// <summary>
    /// Like the other per-player setters below, it edits the record of whichever id CurrentPlayerId
    /// returns now; with the default delegate that is the record of id 0.
    /// </summary>
    public void SetLastPlayedScriptID(int id)
    {
        GetPlayerData().m_nLastPlayedScriptID = id;
        ChangedAndSave();
    }

    public void SetShowingDungeonGrade(int newValue)
    {
        GetPlayerData().m_nShowingDungeonGrade = newValue;
        ChangedAndSave();
    }

    public void SetLabyrinthTutorial(int newValue)
    {
        GetPlayerData().m_nLabyrinthTutorial = newValue;
        ChangedAndSave();
    }

    public void SetEliteModeTutorial(int newValue)
    {
        GetPlayerData().m_nEliteModeTutorial = newValue;
        ChangedAndSave();
    }

    public void SetWarTutorial(int newValue)
    {
        GetPlayerData().m_nWarTutorial = newValue;
        ChangedAndSave();
    }

    /// <summary>After a window edited the current player's record in place.</summary>
    public void OnPlayerDataChanged() => ChangedAndSave();

    /// <summary>The current player's record, created empty (and unsaved) on first use.</summary>
    public cPlayerData GetPlayerData()
    {
        // Asked anew on each call, so the result follows a change of player; a caller that holds
        // on to a record keeps editing the earlier player's.
        var nPlayerID = CurrentPlayerId();
        if (!m_dictPlayerData.TryGetValue(nPlayerID, out var data))
        {
            data = new cPlayerData { m_nPlayerID = nPlayerID };
            // Stored without raising m_bDataChanged, so a mere look causes no write; the empty
            // record goes out with the next save that something else triggers.
            m_dictPlayerData[nPlayerID] = data;
        }

        return data;
    }

    public byte[] getConfigAesKey() => ClientSettings.Current.ConfigAesKey;

    public byte[] getConfigAesIV() => ClientSettings.Current.ConfigAesIV;

    /// <summary>
    /// Returns a fresh array, so a caller that alters it does not alter the header used for loading
    /// and saving.
    /// </summary>
    public byte[] getConfigFileHeader() => [.. c_aFileHeader];

    /// <summary>
    /// Values in memory change just when the whole chain succeeds: read, length, header,
    /// decryption, parsing. A failed read returns with memory and flag untouched, and a missing
    /// file counts as an empty one.
    /// </summary>
    public void LoadConfig()
    {
        var strPath = ConfigPath;
        byte[] aFile;
        try
        {
            aFile = File.Exists(strPath) ? File.ReadAllBytes(strPath) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("LoadConfig Error : " + e.Message);
            return;
        }

        // Also guarantees that the header slice below is in range. A missing file (length 0) goes
        // straight to writing the current settings; one of 5 bytes is first copied aside.
        if (aFile.Length < 16)
        {
            if (aFile.Length > 0)
            {
                // Cut short: what is left cannot be read, but it is kept, and said so, before the defaults replace it.
                KeepDamagedFile("cut short");
            }

            // Nothing has changed in memory, so without raising the flag SaveConfig would return
            // before creating the file.
            m_bDataChanged = true;
            SaveConfig();
            return;
        }

        if (!aFile.AsSpan(0, c_aFileHeader.Length).SequenceEqual(c_aFileHeader))
        {
            Debug.LogError("LoadConfig Error : Header check error");
            KeepDamagedFile("wrong header");
            return;
        }

        // Skips the header: of a 40-byte file, the 32 bytes from offset 8 are decrypted.
        var aPlain = TBXCrypto.Instance.DecodeAesData(aFile, c_aFileHeader.Length, aFile.Length - c_aFileHeader.Length, getConfigAesKey(), getConfigAesIV());
        if (aPlain == null)
        {
            KeepDamagedFile("does not decrypt");
        }
        else if (!loadConfigData(aPlain))
        {
            KeepDamagedFile("not a settings object");
        }
    }

    // The file itself stays until the next save replaces it; the copy keeps what it held.
    private static void KeepDamagedFile(string why) => DamagedFile.KeepAside(ConfigPath, why, leaveInPlace: true);

    public void SaveConfig()
    {
        if (!m_bDataChanged)
        {
            return;
        }

        // Lowered before the work and raised again on both failure paths, so a failed encryption
        // or write leaves the change pending.
        m_bDataChanged = false;
        var aCipher = TBXCrypto.Instance.EncodeAesData(MakeConfigJson(), getConfigAesKey(), getConfigAesIV());
        if (aCipher == null)
        {
            m_bDataChanged = true;
            return;
        }

        if (!AtomicFile.TryWriteAllBytes(ConfigPath, c_aFileHeader, aCipher, why => Debug.LogError("SaveConfig Error : " + why)))
        {
            // Still differs from the file: the next save tries again.
            m_bDataChanged = true;
        }
    }

    private void ChangedAndSave()
    {
        m_bDataChanged = true;
        SaveConfig();
    }

    /// <summary>
    /// Leaves m_bDataChanged and MusicSwitchChanged alone; a caller that wants the defaults saved
    /// or heard must see to that itself.
    /// </summary>
    private void makeDefaultConfig()
    {
        m_bSoundMusicOn = true;
        m_bSoundEffectOn = true;
        m_bPushNotiOn = true;
        m_bNLoginHistory = false;
        m_bNLoginCurrent = false;
        m_strNID = string.Empty;
        m_nRateReviewStep = 0;
        m_nServerID = 0;
        m_strServerName = string.Empty;
        m_dictPlayerData.Clear();
    }

    private static string Uid => SystemInfo.deviceUniqueIdentifier;

    private byte[] MakeConfigJson()
    {
        using var buffer = new MemoryStream();
        // The inner using ends before ToArray is called, because disposing the writer flushes its
        // last bytes into the buffer; read earlier, the JSON would be cut off.
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteBoolean("SoundMusicOn", m_bSoundMusicOn);
            w.WriteBoolean("SoundEffectOn", m_bSoundEffectOn);
            w.WriteBoolean("PushNotiOn", m_bPushNotiOn);
            w.WriteNumber("RateReviewStep", m_nRateReviewStep);
            w.WriteBoolean("NLoginHistory", m_bNLoginHistory);
            w.WriteBoolean("NLoginCurrent", m_bNLoginCurrent);
            if (m_bNLoginCurrent)
            {
                // Encoded with the device id and the key on top of the file's own encryption, and
                // left out when logged out. loadConfigData must decode it with the same two
                // values.
                w.WriteString("NID", DeviceBoundText.Encode_base64_with_uid(m_strNID, Uid, getConfigAesKey()));
            }

            w.WriteStartArray("ListPlayerData");
            // The dictionary is saved as a bare array of its values; each record carries its id in
            // PlayerID.
            foreach (var data in m_dictPlayerData.Values)
            {
                data.Write(w);
            }

            w.WriteEndArray();
            w.WriteNumber("ServerID", m_nServerID);
            w.WriteString("ServerName", m_strServerName);
            w.WriteEndObject();
        }

        return buffer.ToArray();
    }

    /// <summary>Reads the settings JSON; false, with the defaults left in memory, when it is not an object.</summary>
    private bool loadConfigData(byte[] aJson)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(aJson);
        }
        catch (JsonException)
        {
            Debug.LogError("LoadConfig Error : the settings are not readable");
            return false;
        }

        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                Debug.LogError("LoadConfig Error : the settings are not readable");
                return false;
            }

            // Assigned straight to the fields, so loading neither raises MusicSwitchChanged nor
            // marks the settings as changed. The fallbacks for the switches repeat
            // makeDefaultConfig.
            m_bSoundMusicOn = ConfigJson.Bool(root, "SoundMusicOn", true);
            m_bSoundEffectOn = ConfigJson.Bool(root, "SoundEffectOn", true);
            m_bPushNotiOn = ConfigJson.Bool(root, "PushNotiOn", true);
            m_nRateReviewStep = ConfigJson.Int(root, "RateReviewStep");
            m_bNLoginHistory = ConfigJson.Bool(root, "NLoginHistory", false);
            m_bNLoginCurrent = ConfigJson.Bool(root, "NLoginCurrent", false);
            // Cleared first, so that an id which is missing or fails to decode does not leave an
            // earlier one in memory.
            m_strNID = string.Empty;
            if (m_bNLoginCurrent)
            {
                var strEncoded = ConfigJson.Text(root, "NID");
                var strDecoded = strEncoded.Length > 0 ? DeviceBoundText.Decode_string_with_uid(strEncoded, Uid, getConfigAesKey()) : null;
                if (string.IsNullOrEmpty(strDecoded))
                {
                    // A login without a usable id counts as logged out, while the history flag
                    // stays as read.
                    m_bNLoginCurrent = false;
                }
                else
                {
                    m_strNID = strDecoded;
                }
            }

            if (root.TryGetProperty("ListPlayerData", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                foreach (var element in list.EnumerateArray())
                {
                    if (element.ValueKind == JsonValueKind.Object)
                    {
                        var data = cPlayerData.Read(element);
                        // The indexer overwrites, so of two entries with PlayerID 7 the later one
                        // wins, where Add would throw. Elements that are not objects are skipped.
                        m_dictPlayerData[data.m_nPlayerID] = data;
                    }
                }
            }

            m_nServerID = ConfigJson.Int(root, "ServerID");
            m_strServerName = ConfigJson.Text(root, "ServerName");
        }

        return true;
    }
}
