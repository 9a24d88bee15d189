namespace Bramquill.Server;

/// <summary>What is wrong with a save that the server refuses.</summary>
public enum SaveDamage
{
    /// <summary>The file is not a database at all: junk, or cut before its header ends.</summary>
    NotADatabase,

    /// <summary>A folder, not a file, stands where the save belongs.</summary>
    NotAFile,

    /// <summary>A journal is there but the save itself is missing.</summary>
    JournalWithoutSave,

    /// <summary>The database does not open or read (cut short, pages out of place).</summary>
    Unreadable,

    /// <summary>The database reads, but its own check finds corrupt pages.</summary>
    Corrupt,

    /// <summary>The database holds no mark of which server wrote it.</summary>
    NoSchemaMark,

    /// <summary>A newer server wrote the file.</summary>
    NewerSchema,

    /// <summary>A player's record does not parse.</summary>
    BrokenRecord,

    /// <summary>A newer server wrote a player's record.</summary>
    NewerRecord,
}

/// <summary>The save file cannot be read as this server's save; it has been left exactly as it was.</summary>
public sealed class SaveDamagedException(string message, string savePath, SaveDamage damage) : Exception(message)
{
    /// <summary>The save file (which may be missing, when only its journal is left).</summary>
    public string SavePath { get; } = savePath;

    public SaveDamage Damage { get; } = damage;
}
