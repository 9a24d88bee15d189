using Bramquill.Engine;

namespace Bramquill.Client.State;

/// <summary>
/// A file of the data folder that does not read is kept beside itself as "NAME.damaged" (the last one kept wins),
/// so that what it held is not lost to the next write.
/// </summary>
public static class DamagedFile
{
    public const string Suffix = ".damaged";

    /// <summary>
    /// Moves the file aside, or copies it when <paramref name="leaveInPlace"/> (for a file whose next save replaces
    /// it anyway). The line logged names the file, the reason and where it is kept.
    /// </summary>
    public static void KeepAside(string path, string why, bool leaveInPlace = false)
    {
        var name = Path.GetFileName(path);
        try
        {
            if (leaveInPlace)
            {
                File.Copy(path, path + Suffix, overwrite: true);
            }
            else
            {
                File.Move(path, path + Suffix, overwrite: true);
            }

            Debug.LogError($"{name} not read ({why}); it is kept as {name}{Suffix}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{name} not read ({why}) and could not be kept aside: {e.Message}");
        }
    }
}
