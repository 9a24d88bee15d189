/*
 * Checks how the device id is read, restored and created from a file and its copy. The constructor
 * gives each test a fresh temporary folder and points both paths into it before an id is asked
 * for. Inspect reports what the files hold, reading deviceUniqueIdentifier yields the id, and
 * HoldNew delays writing a new one until Keep. The paths and the engine's state are static, so the
 * constructor and Dispose both reset the engine.
 */
using Bramquill.Engine;

namespace Bramquill.Engine.Tests.Platform;

/// <summary>The device id and its second copy: a damaged, upper-cased or deleted file must not make a new player.</summary>
public sealed class DeviceIdTests : IDisposable
{
    private const string Id = "0123456789abcdef0123456789abcdef";
    private readonly string dir = Path.Combine(Path.GetTempPath(), "bq-device-id-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> errors = [];

    public DeviceIdTests()
    {
        EngineLoop.Reset();
        Directory.CreateDirectory(dir);
        Application.persistentDataPath = dir;
        DeviceId.CopyFolder = Path.Combine(dir, "server");
        Debug.EchoToConsole = false;
        // Only errors are gathered: a restored id has to report one, while a kept or new id must
        // report none.
        Debug.MessageReceived += (level, message, _) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        };
    }

    public void Dispose()
    {
        EngineLoop.Reset();
        Directory.Delete(dir, recursive: true);
    }

    private static string File1 => DeviceId.FilePath;

    private static string Copy => DeviceId.CopyPath!;

    private static void Put(string path, string? text)
    {
        // Null stands for a file that does not exist. The folder is created here because the
        // constructor does not make the one for the copy.
        if (text != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }

    /// <summary>
    /// Upper case and a trailing newline still read as the id, so those cases are Kept. Cutting the
    /// file to 20 of its 32 digits makes it unreadable, and the id then comes from the copy.
    /// </summary>
    public static TheoryData<string, string?, string?, DeviceIdState> Found => new()
    {
        // what, the file, its copy, what they hold
        { "both whole", Id, Id, DeviceIdState.Kept },
        { "a file from before the copy", Id + "\n", null, DeviceIdState.Kept },
        { "upper-cased, no copy", Id.ToUpperInvariant(), null, DeviceIdState.Kept },
        { "upper-cased copy", Id, Id.ToUpperInvariant(), DeviceIdState.Kept },
        { "junk file", "\u0001\u0002garbage", Id, DeviceIdState.Restored },
        { "file cut short", Id[..20], Id, DeviceIdState.Restored },
        { "file deleted", null, Id, DeviceIdState.Restored },
    };

    [Theory]
    [MemberData(nameof(Found))]
    public void An_id_that_reads_in_either_file_is_the_id_and_both_files_are_mended(string what, string? file, string? copy, DeviceIdState state)
    {
        Put(File1, file);
        Put(Copy, copy);

        // Asked before the id is read, since by then both files are whole and the state would be
        // Kept.
        Assert.Equal(state, DeviceId.Inspect());
        Assert.Equal(Id, SystemInfo.deviceUniqueIdentifier);
        // The comparison is exact, so a file that held upper case or a newline must have been
        // rewritten in the plain form.
        Assert.Equal((Id, Id), (File.ReadAllText(File1), File.ReadAllText(Copy)));
        Assert.Equal(state == DeviceIdState.Restored, errors.Any(e => e.Contains("made again from its copy", StringComparison.Ordinal)));
        // A deleted file leaves nothing to set aside, so the damaged text is looked for only where
        // a file was there.
        if (file != null && state == DeviceIdState.Restored)
        {
            Assert.Equal(file, File.ReadAllText(File1 + ".damaged"));
        }

        Assert.Empty(Directory.GetFiles(dir, "*.tmp", SearchOption.AllDirectories));
        Assert.True(state == DeviceIdState.Restored || errors.Count == 0, what);
    }

    [Fact]
    public void A_first_start_makes_an_id_and_writes_it_to_both_files()
    {
        // Absent means that there are no files, unlike Unreadable, where files exist but neither
        // gives an id.
        Assert.Equal(DeviceIdState.Absent, DeviceId.Inspect());
        var id = SystemInfo.deviceUniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal((id, id), (File.ReadAllText(File1), File.ReadAllText(Copy)));
        Assert.Equal(DeviceIdState.Kept, DeviceId.Inspect());
    }

    [Fact]
    public void When_neither_reads_a_held_new_id_touches_no_file_until_it_is_kept()
    {
        Put(File1, "not an id");
        Put(Copy, "nor this");
        Assert.Equal(DeviceIdState.Unreadable, DeviceId.Inspect());

        DeviceId.HoldNew();
        var id = SystemInfo.deviceUniqueIdentifier;
        // The second read gives the same id although nothing has been written, so the held id
        // lives in memory.
        Assert.Equal(id, SystemInfo.deviceUniqueIdentifier);
        Assert.Equal(("not an id", "nor this"), (File.ReadAllText(File1), File.ReadAllText(Copy)));

        DeviceId.Keep();
        Assert.Equal((id, id), (File.ReadAllText(File1), File.ReadAllText(Copy)));
        // Keeping the new id sets the old text of both files aside, so nothing they held is lost.
        Assert.Equal(("not an id", "nor this"), (File.ReadAllText(File1 + ".damaged"), File.ReadAllText(Copy + ".damaged")));
        Assert.Empty(errors);
    }
}
