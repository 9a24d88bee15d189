using System.Security.Cryptography;

namespace Bramquill.Engine;

/// <summary>What the device-id files held when they were looked at.</summary>
public enum DeviceIdState
{
    /// <summary>The data folder's file reads.</summary>
    Kept,

    /// <summary>Only the second copy reads; the file is made again from it.</summary>
    Restored,

    /// <summary>Neither file is there.</summary>
    Absent,

    /// <summary>Neither reads, and at least one is there: junk, cut short or not a file.</summary>
    Unreadable,
}

/// <summary>
/// The device's unique identifier: 32 lower-case hex digits, random, made once and kept in the data folder's
/// "device-id", with a second copy in a folder the host names, from which a damaged or lost file is restored.
/// The server knows a player by it, so a new one is a new player.
/// </summary>
public static class DeviceId
{
    public const string FileName = "device-id";
    public const string DamagedSuffix = ".damaged";

    private static string? cachedId, cachedFile, cachedCopy;
    private static bool held;

    /// <summary>Folder of the second copy; null keeps none.</summary>
    public static string? CopyFolder { get; set; }

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static string? CopyPath => CopyFolder == null ? null : Path.Combine(CopyFolder, FileName);

    /// <summary>What the files hold; writes nothing.</summary>
    public static DeviceIdState Inspect()
    {
        if (Read(FilePath, out var fileThere) != null)
        {
            return DeviceIdState.Kept;
        }

        var copyThere = false;
        if (CopyPath is { } copy && Read(copy, out copyThere) != null)
        {
            return DeviceIdState.Restored;
        }

        return fileThere || copyThere ? DeviceIdState.Unreadable : DeviceIdState.Absent;
    }

    /// <summary>
    /// From now until <see cref="Keep"/>, an id that must be made new is made in memory only and the files stay as
    /// they are: the player may still quit and put the old one back.
    /// </summary>
    public static void HoldNew() => held = true;

    /// <summary>Ends the hold: the id in use is written to both files, an unreadable file kept as "device-id.damaged".</summary>
    public static void Keep()
    {
        var id = Current;
        if (held)
        {
            held = false;
            Persist(id);
        }
    }

    /// <summary>The id: the file's, else the copy's, else a new one (written at once unless held).</summary>
    public static string Current
    {
        get
        {
            var file = FilePath;
            var copy = CopyPath;
            if (cachedId != null && cachedFile == file && cachedCopy == copy)
            {
                return cachedId;
            }

            (cachedFile, cachedCopy) = (file, copy);
            if (Read(file, out _) is { } kept)
            {
                // Also mends a file whose digits were upper-cased or padded, and a copy that is missing or stale.
                WriteIfOther(file, kept);
                if (copy != null)
                {
                    WriteIfOther(copy, kept);
                }

                return cachedId = kept;
            }

            if (copy != null && Read(copy, out _) is { } restored)
            {
                Debug.LogError($"{FileName} did not read; it is made again from its copy {copy}");
                KeepAsideAndWrite(file, restored);
                return cachedId = restored;
            }

            cachedId = Convert.ToHexString(RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
            if (!held)
            {
                Persist(cachedId);
            }

            return cachedId;
        }
    }

    internal static void Reset()
    {
        cachedId = cachedFile = cachedCopy = null;
        held = false;
        CopyFolder = null;
    }

    /// <summary>The id a file holds, in lower case; null when it is missing or holds anything else.</summary>
    private static string? Read(string path, out bool there)
    {
        there = File.Exists(path) || Directory.Exists(path);
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var text = File.ReadAllText(path).Trim();
            return text.Length == 32 && text.All(Uri.IsHexDigit) ? text.ToLowerInvariant() : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Persist(string id)
    {
        KeepAsideAndWrite(FilePath, id);
        if (CopyPath is { } copy)
        {
            KeepAsideAndWrite(copy, id);
        }
    }

    private static void WriteIfOther(string path, string id)
    {
        string? text = null;
        try
        {
            text = File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Written over below, as a missing one is.
        }

        if (text != id)
        {
            KeepAsideAndWrite(path, id);
        }
    }

    // Whatever stood in the way is kept beside the file rather than written over.
    private static void KeepAsideAndWrite(string path, string id)
    {
        var tmp = path + ".tmp";
        try
        {
            if (File.Exists(path) && Read(path, out _) == null)
            {
                File.Move(path, path + DamagedSuffix, overwrite: true);
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(tmp, id);
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Device id not kept in {path}: {e.Message}");
            if (File.Exists(tmp))
            {
                File.Delete(tmp);
            }
        }
    }
}
