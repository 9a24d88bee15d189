namespace Bramquill.Server.Storage;

/// <summary>Holds the data folder for one server at a time, so two servers never interleave writes to one save.</summary>
internal sealed class SaveLock : IDisposable
{
    public const string FileName = "bramquill-save.lock";
    private readonly FileStream stream;

    private SaveLock(FileStream stream) => this.stream = stream;

    public static SaveLock Take(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        string path = Path.Combine(dataDir, FileName);
        try
        {
            return new SaveLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose));
        }
        catch (IOException)
        {
            throw new SaveInUseException($"The save in {dataDir} is in use by another server.");
        }
    }

    public void Dispose() => stream.Dispose();
}
