/*
 * Exercises the settings file through real files in a temporary data folder. Loaded creates a
 * fresh config object and reads the file, so comparing two of them shows what reached the disk,
 * while FileJson decrypts the file to show the exact JSON. Some setters just change memory and
 * others also save, and the tests depend on that difference. The last groups damage or block the
 * file and check that the defaults apply, the old bytes survive and a later save succeeds.
 */
using System.Text;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.State;

/// <summary>The device's settings file: defaults, round trip, device binding and damaged files.</summary>
public sealed class ClientConfigTests : IDisposable
{
    /// <summary>
    /// Compared as whole text, so key order and spacing count. There is no key for the Naver
    /// profile, as none is stored without a login.
    /// </summary>
    private const string Defaults =
        """{"SoundMusicOn":true,"SoundEffectOn":true,"PushNotiOn":true,"RateReviewStep":0,"NLoginHistory":false,"NLoginCurrent":false,"ListPlayerData":[],"ServerID":0,"ServerName":""}""";

    /// <summary>
    /// xUnit creates a new instance of this class for each test, so every test gets its own NetTest
    /// with its data folder and log.
    /// </summary>
    private readonly NetTest t = new();

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Evaluated on each use, because one test moves the data folder while it runs.
    /// </summary>
    private static string FilePath => BQGameData_ClientConfig.ConfigPath;

    private static byte[] Key => ClientSettings.Current.ConfigAesKey;

    private static byte[] IV => ClientSettings.Current.ConfigAesIV;

    /// <summary>
    /// CurrentPlayerId decides which player record GetPlayerData and the tutorial setters work on.
    /// When no file exists, loading writes one with the defaults.
    /// </summary>
    private static BQGameData_ClientConfig Loaded(int playerId = 0)
    {
        var config = new BQGameData_ClientConfig { CurrentPlayerId = () => playerId };
        config.LoadConfig();
        return config;
    }

    /// <summary>
    /// Checks the 8-byte header before decrypting the rest, so a wrong header fails here and not as
    /// a cipher error.
    /// </summary>
    private static string FileJson()
    {
        var file = File.ReadAllBytes(FilePath);
        Assert.Equal("TBXCFGF\0"u8.ToArray(), file[..8]);
        return Encoding.UTF8.GetString(TBXCrypto.Instance.DecodeAesData(file, 8, file.Length - 8, Key, IV)!);
    }

    /// <summary>
    /// Puts the header in front of a body that the caller has already encrypted.
    /// </summary>
    private static void WriteFile(byte[] body) => File.WriteAllBytes(FilePath, [.. "TBXCFGF\0"u8, .. body]);

    [Fact]
    public void The_first_start_writes_the_defaults_at_once()
    {
        var config = Loaded();

        Assert.Equal(Defaults, FileJson());
        Assert.True(config.SoundMusicOn && config.SoundEffectOn && config.PushNotiOn);
        // The defaults have just been saved, so nothing is pending, and the temporary file used
        // for writing is gone.
        Assert.False(config.m_bDataChanged);
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void Every_setting_and_player_record_survives_a_save_and_a_load()
    {
        var config = Loaded(playerId: 7);
        config.SetSoundEffectOn(false);
        config.SetPushNotiOn(false);
        config.SetServerNameAndID(2, "브람 서버");
        config.ChangeRateReviewStep(999);
        config.LoginNaver("""{"id":"n7","nickname":"브람"}""");
        // Adding to the lists directly saves nothing; they reach the file with the save that
        // SetWarTutorial makes.
        config.GetPlayerData().m_List_newHeroes.AddRange([41, 31]);
        config.GetPlayerData().m_List_newWeapons.Add(9001);
        config.SetWarTutorial(1);
        // From here on the setters write to player 8, which is why player 7 keeps an elite mode
        // value of 0 and player 8 a war value of 0.
        config.CurrentPlayerId = () => 8;
        config.SetEliteModeTutorial(2);
        config.SetShowingDungeonGrade(1);
        config.SetLabyrinthTutorial(1);
        config.SetLastPlayedScriptID(10200);

        var again = Loaded(playerId: 7);

        Assert.Equal((true, false, false, 999), (again.SoundMusicOn, again.SoundEffectOn, again.PushNotiOn, again.RateReviewStep));
        Assert.Equal((2, "브람 서버"), (again.ServerID, again.ServerName));
        Assert.Equal((true, true, """{"id":"n7","nickname":"브람"}"""), (again.LoginHistory, again.NLoginCurrent, again.NID));
        var seven = again.GetPlayerData();
        Assert.Equal([41, 31], seven.m_List_newHeroes);
        Assert.Equal([9001], seven.m_List_newWeapons);
        Assert.Equal((1, 0), (seven.m_nWarTutorial, seven.m_nEliteModeTutorial));
        var eight = again.PlayerDataMap[8];
        Assert.Equal((2, 1, 1, 10200, 0), (eight.m_nEliteModeTutorial, eight.m_nShowingDungeonGrade, eight.m_nLabyrinthTutorial, eight.m_nLastPlayedScriptID, eight.m_nWarTutorial));
        // Even inside the decrypted JSON the profile is not readable: it is protected a second
        // time.
        Assert.DoesNotContain("n7", FileJson(), StringComparison.Ordinal);
    }

    [Fact]
    public void Switches_reach_the_file_only_with_the_next_save()
    {
        var config = Loaded();
        var musicChanges = 0;
        config.MusicSwitchChanged += () => musicChanges++;
        config.SetSoundMusicOn(false);

        Assert.Equal(1, musicChanges);
        // A second config read from disk still has the old value, although the first one has
        // changed and raised its event.
        Assert.True(Loaded().SoundMusicOn);
        config.SaveConfig();
        Assert.False(Loaded().SoundMusicOn);
    }

    [Fact]
    public void A_new_player_record_is_not_written_until_something_saves()
    {
        var config = Loaded(playerId: 5);
        config.GetPlayerData();
        // Asking for an unknown player creates the record in memory, and the file keeps its empty
        // list.
        Assert.Equal(Defaults, FileJson());

        config.SetWarTutorial(1);
        Assert.Contains(
            "\"ListPlayerData\":" + """[{"PlayerID":5,"LastPlayedScriptID":0,"ListNewHeroes":[],"ListNewWeapons":[],"ShowingDungeonGrade":0,"LabyrinthTutorial":0,"EliteModeTutorial":0,"WarTutorial":1}]""",
            FileJson(),
            StringComparison.Ordinal);
    }

    [Fact]
    public void A_naver_login_copied_to_another_device_is_dropped_and_the_rest_kept()
    {
        var config = Loaded();
        config.SetServerNameAndID(3, "셋");
        config.LoginNaver("profile text");
        // Read after LoginNaver, which saves by itself, so these bytes hold a login bound to the
        // first device.
        var file = File.ReadAllBytes(FilePath);

        var otherDevice = Path.Combine(t.DataDir, "other");
        Directory.CreateDirectory(otherDevice);
        // A different device id is what makes the copied profile unusable; the settings file
        // itself is the same byte for byte.
        File.WriteAllText(Path.Combine(otherDevice, "device-id"), "fedcba9876543210fedcba9876543210");
        File.WriteAllBytes(Path.Combine(otherDevice, BQGameData_ClientConfig.c_strFileName), file);
        // Switched once the folder is complete, since the next load takes its path and device id
        // from here.
        Application.persistentDataPath = otherDevice;
        var copied = Loaded();

        Assert.Equal((true, false, ""), (copied.LoginHistory, copied.NLoginCurrent, copied.NID));
        Assert.Equal((3, "셋"), (copied.ServerID, copied.ServerName));
        // Dropping the login while loading does not count as a change to be saved.
        Assert.False(copied.m_bDataChanged);
    }

    [Fact]
    public void After_a_naver_logout_the_history_stays_and_no_profile_is_written()
    {
        var config = Loaded();
        config.LoginNaver("profile text");
        config.LogoutNaver();

        var json = FileJson();
        // NLoginCurrent is followed directly by the player list, which proves that the profile key
        // is left out and not written empty.
        Assert.Contains("\"NLoginHistory\":true,\"NLoginCurrent\":false,\"ListPlayerData\"", json, StringComparison.Ordinal);
        Assert.Equal((true, false, ""), (Loaded().LoginHistory, Loaded().NLoginCurrent, Loaded().NID));
    }

    /// <summary>
    /// The bytes are given as functions because some need the AES key from the current settings.
    /// They run inside the test, after NetTest has been set up. The 33-byte body is not a multiple
    /// of the 16-byte AES block, so it cannot be decrypted.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, bool> DamagedFiles => new()
    {
        // what, the file's bytes, whether loading replaces it at once
        { "empty", () => [], true },
        { "too short", () => new byte[15], true },
        { "foreign header", () => Encoding.ASCII.GetBytes("NOTCFG\0\0 and some more bytes"), false },
        { "body not a cipher", () => [.. "TBXCFGF\0"u8, .. new byte[33]], false },
        { "body not json", () => [.. "TBXCFGF\0"u8, .. TBXCrypto.Instance.EncodeAesData("not json {"u8.ToArray(), Key, IV)!], false },
        { "json not an object", () => [.. "TBXCFGF\0"u8, .. TBXCrypto.Instance.EncodeAesData("[1,2]"u8.ToArray(), Key, IV)!], false },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_leaves_the_defaults_in_memory(string what, Func<byte[]> bytes, bool replaced)
    {
        // Built once and kept, so that the file and its .damaged copy can be compared with the
        // very same bytes.
        var damaged = bytes();
        File.WriteAllBytes(FilePath, damaged);

        var config = Loaded();

        Assert.True(config.SoundMusicOn && config.SoundEffectOn && config.PushNotiOn, what);
        Assert.Equal((0, "", false), (config.ServerID, config.ServerName, config.NLoginCurrent));
        if (replaced)
        {
            // What was cut short is kept as it was, and said so; an empty file holds nothing to keep.
            Assert.Equal(Defaults, FileJson());
            Assert.Equal(damaged.Length > 0, File.Exists(FilePath + ".damaged"));
            if (damaged.Length > 0)
            {
                Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged"));
                Assert.Single(t.Log, line => line.Level == LogLevel.Error && line.Message == "config.dat not read (cut short); it is kept as config.dat.damaged");
            }
        }
        else
        {
            // Kept aside as it was, and said so; the file itself is replaced only by the next save.
            Assert.Equal(damaged, File.ReadAllBytes(FilePath));
            Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged"));
            Assert.Contains(t.Log, line => line.Level == LogLevel.Error && line.Message.StartsWith("config.dat not read (", StringComparison.Ordinal) && line.Message.EndsWith("it is kept as config.dat.damaged", StringComparison.Ordinal));
            // This setter saves, which replaces the damaged file with a good one; the copy beside
            // it must stay unchanged.
            config.SetWarTutorial(1);
            Assert.Contains("\"WarTutorial\":1", FileJson(), StringComparison.Ordinal);
            Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged"));
        }
    }

    [Fact]
    public void Keys_that_are_missing_or_of_another_kind_read_as_their_defaults()
    {
        // Each wrong key falls back alone: the number 0 for PushNotiOn gives true and the text "2"
        // for RateReviewStep gives 0. NLoginCurrent is true but has no profile, so it reads as
        // false. In the player list the entry 3 is skipped, while player 4 is kept with an empty
        // hero list and its war value of 1.
        WriteFile(TBXCrypto.Instance.EncodeAesData(
            """{"SoundMusicOn":false,"PushNotiOn":0,"RateReviewStep":"2","NLoginCurrent":true,"ListPlayerData":[{"PlayerID":4,"ListNewHeroes":"x","WarTutorial":1},3],"ServerName":"둘"}"""u8.ToArray(),
            Key,
            IV)!);

        var config = Loaded(playerId: 4);

        Assert.Equal((false, true, true, 0), (config.SoundMusicOn, config.SoundEffectOn, config.PushNotiOn, config.RateReviewStep));
        Assert.Equal((false, ""), (config.NLoginCurrent, config.NID));
        Assert.Equal((0, "둘"), (config.ServerID, config.ServerName));
        Assert.Equal((1, 0), (config.GetPlayerData().m_nWarTutorial, config.GetPlayerData().m_List_newHeroes.Count));
        Assert.Single(config.PlayerDataMap);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_tries_again_next_time()
    {
        var config = Loaded();
        config.SetServerNameAndID(1, "하나");
        config.SaveConfig();
        var before = File.ReadAllBytes(FilePath);
        // A folder with the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(FilePath + ".tmp");

        config.SetWarTutorial(1);

        Assert.Equal(before, File.ReadAllBytes(FilePath));
        // The flag stays set after the failure, so the next SaveConfig still has something to
        // write.
        Assert.True(config.m_bDataChanged);
        Assert.Contains(t.Log, line => line.Message.StartsWith("SaveConfig Error : ", StringComparison.Ordinal));

        Directory.Delete(FilePath + ".tmp");
        config.SaveConfig();
        Assert.Contains("\"WarTutorial\":1", FileJson(), StringComparison.Ordinal);
        Assert.Equal((1, "하나"), (Loaded().ServerID, Loaded().ServerName));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_logged_once_and_leaves_nothing_behind()
    {
        // With a folder at the file's own path, neither reading nor replacing can work.
        Directory.CreateDirectory(FilePath);
        var config = Loaded();
        config.SetWarTutorial(1);
        config.SetSoundEffectOn(false);
        config.SaveConfig();

        // Several saves fail here, yet the error is logged once.
        Assert.Single(t.Log, line => line.Message.StartsWith("SaveConfig Error : ", StringComparison.Ordinal));
        // The pattern would also match a .tmp or .damaged file, so finding the folder alone shows
        // that the failed saves cleaned up.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(t.DataDir, "config.dat*"));
        Assert.True(config.m_bDataChanged);

        // Once the path is free, the change made during the failures is written, so it was kept in
        // memory.
        Directory.Delete(FilePath);
        config.SaveConfig();
        Assert.Contains("\"WarTutorial\":1", FileJson(), StringComparison.Ordinal);
    }
}
