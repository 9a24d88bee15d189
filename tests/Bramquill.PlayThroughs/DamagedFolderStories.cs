/*
 * Starts the game through GameLauncher on damaged copies of a played folder and checks what the
 * player is told, what stays on disk and who logs in. PlayedFolder plays once for the whole class,
 * and the constructor copies its folder for each test case, so the damage never reaches the shared
 * one. A story damages the copy first, then calls Launch, and calls LogIn where the title can be
 * reached. An empty name after login means a new player, and PlayedFolder.Name means the old one.
 */
using Bramquill.Client.UI;
using Bramquill.Desktop;
using Bramquill.Driver;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>
/// The game as the desktop host starts it (its own stand-in server, the id's copy beside the save) on a copy of
/// a folder a player has played, damaged as a disk, a copy or a hand would: nothing is lost without the player's word.
/// </summary>
public sealed class DamagedFolderStories : IClassFixture<DamagedFolderStories.PlayedFolder>, IDisposable
{
    private readonly PlayedFolder played;
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-pt-damaged-" + Guid.NewGuid().ToString("N")[..10]);
    private GameLauncher? launcher;
    private HeadlessGame? game;

    public DamagedFolderStories(PlayedFolder played)
    {
        this.played = played;
        Copy(played.Dir, dir);
    }

    private string Save => Path.Combine(dir, "server", "bramquill-save.db");

    private string IdFile => Path.Combine(dir, "device-id");

    private string IdCopy => Path.Combine(dir, "server", "device-id");

    public void Dispose()
    {
        // The game and its launcher have to let go of their files before the folder can be
        // deleted.
        End();
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("cut short")]
    public void A_damaged_save_is_named_in_the_window_and_quitting_leaves_it_as_it_was(string damage)
    {
        DamageSave(damage);
        // Read after the damage and before the launch, so the comparison below shows that neither
        // starting nor quitting changed a byte.
        var before = File.ReadAllBytes(Save);
        var g = Launch();

        g.Expect(HostTexts.SaveTitle);
        g.Expect("파일: bramquill-save.db");
        g.Expect("위치: " + Path.Combine(dir, "server"));
        g.Tap("종료");
        Assert.True(g.StepUntil(() => Application.isQuitting));
        Assert.Equal(before, File.ReadAllBytes(Save));
        Assert.Empty(Directory.GetFiles(Path.Combine(dir, "server"), "*.damaged*"));
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("a journal alone")]
    public void A_damaged_save_moved_aside_is_kept_whole_and_a_new_player_begins(string damage)
    {
        DamageSave(damage);
        // With only a journal left there is no save file to name, so the window must name the -wal
        // file and that file must be the one moved aside.
        var damaged = File.Exists(Save) ? Save : Save + "-wal";
        var before = File.ReadAllBytes(damaged);
        var g = Launch();
        g.Expect(HostTexts.SaveTitle);
        g.Expect("파일: " + Path.GetFileName(damaged));
        // The window tells the new name before anything is moved. The text is kept here because
        // the window is gone after the tap, and it is then compared with the name the file really
        // got.
        var told = g.VisibleTexts().First(t => t.Contains("bramquill-save.db.damaged-", StringComparison.Ordinal));

        g.Tap(HostTexts.SaveGo);
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(dir, "server"), "bramquill-save.db.damaged-*"));
        Assert.Contains(Path.GetFileName(kept) + " 이름으로 옮겨 둔 뒤", told, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(kept));
        g.ExpectGone(HostTexts.SaveTitle);

        // The same device, but the save that knew it is aside: a new player.
        Assert.Equal(string.Empty, LogIn(g));
        Assert.Equal(played.DeviceId, File.ReadAllText(IdFile));
        g.Tolerated.Add("is damaged");
        g.AssertClean();
    }

    /// <summary>
    /// Each case pairs a label with the damage done to the id file alone; the copy under server
    /// stays whole. The upper-cased case still holds the same letters and digits, yet the file must
    /// come back exactly as it was first written.
    /// </summary>
    public static TheoryData<string, Action<string>> RestoredIds => new()
    {
        { "junk in the file", f => File.WriteAllBytes(f, [0xff, 0x00, 0x41, 0x0a]) },
        { "the file deleted", File.Delete },
        { "the file upper-cased", f => File.WriteAllText(f, File.ReadAllText(f).ToUpperInvariant()) },
    };

    [Theory]
    [MemberData(nameof(RestoredIds))]
    public void A_damaged_or_lost_id_is_made_again_from_its_copy_and_the_old_player_plays_on(string what, Action<string> damage)
    {
        damage(IdFile);
        var g = Launch();

        Assert.Equal(PlayedFolder.Name, LogIn(g));
        Assert.Equal(played.DeviceId, File.ReadAllText(IdFile));
        Assert.False(g.IsShowing(HostTexts.IdGo), what);
        g.Tolerated.Add("made again from its copy");
        g.AssertClean();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_neither_id_reads_the_window_says_so_and_quitting_keeps_both_files(bool junk)
    {
        LoseBothIds(junk);
        var g = Launch();

        g.Expect(HostTexts.IdTitle(junk));
        g.Expect("사본: " + IdCopy);
        g.Tap("종료");
        Assert.True(g.StepUntil(() => Application.isQuitting));
        // For junk both files must still be there after quitting; for deleted ones the pair must
        // not have been made again.
        Assert.Equal(junk, File.Exists(IdFile) && File.Exists(IdCopy));
        if (junk)
        {
            Assert.Equal(("not an id", "nor this"), (File.ReadAllText(IdFile), File.ReadAllText(IdCopy)));
        }
    }

    [Fact]
    public void When_neither_id_reads_a_new_player_begins_only_once_the_player_agrees()
    {
        LoseBothIds(junk: true);
        var g = Launch();
        g.Expect(HostTexts.IdTitle(damaged: true));
        // The window is already up at this point, and the old file must still be untouched: a new
        // id is written only after the tap below.
        Assert.Equal("not an id", File.ReadAllText(IdFile));

        g.Tap(HostTexts.IdGo);
        g.ExpectGone(HostTexts.IdTitle(damaged: true));
        var id = File.ReadAllText(IdFile);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(IdCopy));
        Assert.Equal("not an id", File.ReadAllText(IdFile + ".damaged"));
        Assert.Equal(string.Empty, LogIn(g));
        g.AssertClean();
    }

    [Fact]
    public void A_damaged_settings_file_and_games_service_record_are_kept_aside_and_the_old_player_plays_on()
    {
        var config = Path.Combine(dir, "config.dat");
        var settings = File.ReadAllBytes(config);
        // XOR with a value other than zero is sure to change the byte, here the fifth from the
        // end, while the file keeps its length.
        settings[^5] ^= 0x5a;
        File.WriteAllBytes(config, settings);
        var record = Path.Combine(dir, "playgames-local.json");
        // This is well-formed JSON whose score is the string "12" instead of a number, so it
        // parses and is turned down for its type.
        const string wrongType = "{\"completed\": [], \"scores\": {\"CgkIbrq3b4f3c7dd0EAI\": \"12\"}}";
        File.WriteAllText(record, wrongType);

        var g = Launch();
        Assert.Equal(PlayedFolder.Name, LogIn(g));
        Assert.Equal(settings, File.ReadAllBytes(config + ".damaged"));
        // The settings copy is expected as soon as login is done, but the record's copy may come
        // later, so it is waited for.
        Assert.True(g.StepUntil(() => File.Exists(record + ".damaged")));
        Assert.Equal(wrongType, File.ReadAllText(record + ".damaged"));
        g.Tolerated.Add("; it is kept as config.dat.damaged");
        g.Tolerated.Add("LoadConfig Error");
        g.Tolerated.Add("playgames-local.json not read (\"scores\" is not a map of whole numbers); it is kept as playgames-local.json.damaged");
        g.Tolerated.Add("DecodeAesData error");
        g.AssertClean();
    }

    /// <summary>
    /// Any word other than the two named here cuts the save short, which is how "cut short" gets
    /// its damage.
    /// </summary>
    private void DamageSave(string damage)
    {
        if (damage == "junk")
        {
            // The cast keeps the low eight bits, so the bytes run 0, 31, 62 and so on, and the
            // tenth is 279 - 256 = 23. The content is the same on each run.
            File.WriteAllBytes(Save, [.. Enumerable.Range(0, 9000).Select(i => (byte)(i * 31))]);
        }
        else if (damage == "a journal alone")
        {
            // The save gone, with only what looks like its journal left.
            File.Delete(Save + "-shm");
            // The save itself takes the journal's name, replacing a journal that may already be
            // there, so its bytes can still be compared later.
            File.Move(Save, Save + "-wal", overwrite: true);
        }
        else
        {
            using var stream = new FileStream(Save, FileMode.Open);
            stream.SetLength(stream.Length / 3);
        }
    }

    private void LoseBothIds(bool junk)
    {
        // The two texts differ, so a story can tell if one file was written over with the other.
        foreach (var (file, text) in new[] { (IdFile, "not an id"), (IdCopy, "nor this") })
        {
            if (junk)
            {
                File.WriteAllText(file, text);
            }
            else
            {
                File.Delete(file);
            }
        }
    }

    /// <summary>Starts the game as the desktop host does, up to the moment its title is first on screen.</summary>
    private HeadlessGame Launch()
    {
        // Closes whatever this test started earlier, so two games never hold the same folder.
        End();
        game = Started(dir, l => launcher = l);
        return game;
    }

    private static HeadlessGame Started(string dataDir, Action<GameLauncher> made)
    {
        GameLauncher? launcher = null;
        var game = HeadlessGame.Start(
            () =>
            {
                launcher = GameLauncher.Begin(dataDir, null);
                // The launcher is handed out before Boot runs, so the caller can still dispose it
                // if booting throws.
                made(launcher);
                launcher.Boot();
            },
            dataDir);
        game.MaxWaitFrames = 60 * 600;
        game.MaxWaitWall = TimeSpan.FromSeconds(30);
        // Relies on Start having run the boot callback before it returned; otherwise launcher
        // would still be null here.
        launcher!.OnTitleShown();
        return game;
    }

    private void End()
    {
        // The game goes before the launcher it was booted by. Clearing both fields makes a second
        // call harmless, which matters because Launch and Dispose both come through here.
        game?.Dispose();
        launcher?.Dispose();
        (game, launcher) = (null, null);
    }

    /// <summary>Taps the title and waits for the login: the name of the player the server knows this device as.</summary>
    private static string LogIn(HeadlessGame game)
    {
        game.Tap(BQUITitle.TapText);
        // The player's id stays at 0 until the login reply is in, so the name must not be read
        // before this wait ends.
        Assert.True(game.StepUntil(() => BQGameData.Instance.PlayerData.Player.id > 0));
        return BQGameData.Instance.PlayerData.Player.name;
    }

    private static void Copy(string from, string to)
    {
        foreach (var d in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            // Swaps the leading folder in the full path: from/server becomes to/server. The
            // folders are made first because File.Copy does not create them.
            Directory.CreateDirectory(d.Replace(from, to, StringComparison.Ordinal));
        }

        Directory.CreateDirectory(to);
        // Lock files belong to the run that made them and are left out of the copy.
        foreach (var f in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
        {
            File.Copy(f, f.Replace(from, to, StringComparison.Ordinal));
        }
    }

    /// <summary>A folder played once: a new player skipped the intro and took a name.</summary>
    public sealed class PlayedFolder : IDisposable
    {
        public PlayedFolder()
        {
            GameLauncher? launcher = null;
            var game = Started(Dir, l => launcher = l);
            try
            {
                Assert.Equal(string.Empty, LogIn(game));
                StandInWorld.SkipIntro(game);
                game.Tap("InputField");
                game.Type(Name);
                game.Tap("확인");
                Assert.True(game.StepUntil(() => BQGameData.Instance.PlayerData.Player.name == Name));
                // Dir was set by its initializer before this constructor ran. The id is read here
                // once the player has a name, as the value later stories compare with.
                DeviceId = File.ReadAllText(Path.Combine(Dir, "device-id"));
                game.AssertClean();
            }
            finally
            {
                // Both are closed even when the play fails, and before the stories copy the
                // folder.
                game.Dispose();
                launcher?.Dispose();
            }
        }

        public string Dir { get; } = Path.Combine(Path.GetTempPath(), "bq-pt-played-" + Guid.NewGuid().ToString("N")[..10]);

        public const string Name = "옛모험가";

        public string DeviceId { get; }

        public void Dispose() => Directory.Delete(Dir, recursive: true);
    }
}
