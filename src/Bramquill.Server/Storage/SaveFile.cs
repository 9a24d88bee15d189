/*
 * Opens, checks and creates the SQLite save, and moves a refused one out of the way. Open takes
 * the folder's SaveLock, examines the files, connects and checks the contents, and only then sets
 * the journal mode and creates any missing tables. Damage found on the way is thrown as a
 * SaveDamagedException that carries its kind. The SaveFile owns both connection and lock until
 * Dispose. MoveAside takes the lock itself, so it is meant for a folder with no SaveFile open.
 */
using System.Text;
using System.Text.Json;
using Bramquill.Server.State;
using Microsoft.Data.Sqlite;

namespace Bramquill.Server.Storage;

/// <summary>
/// The SQLite save in the data folder. It is checked whole before anything is written; a file that fails the
/// check is refused and left untouched. Every commit is synced to disk before the reply leaves.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    public const string FileName = "bramquill-save.db";
    /// <summary>
    /// CreateSchema writes this into meta and Check compares it: a higher number in the file is
    /// refused, while an equal or lower one passes without conversion.
    /// </summary>
    private const int SchemaVersion = 1;
    /// <summary>
    /// The 16 bytes that begin an SQLite 3 database file, closing zero byte included.
    /// </summary>
    private static readonly byte[] SqliteHeader = Encoding.ASCII.GetBytes("SQLite format 3\0");

    private readonly SaveLock hold;

    private SaveFile(SqliteConnection connection, string path, SaveLock hold)
    {
        Connection = connection;
        Path = path;
        this.hold = hold;
        // Needs the accounts table, so the constructor may run only after CreateSchema or Check.
        // SQLite integers arrive as long, hence the comparison with 1L. It is read once and does
        // not follow accounts added later.
        OpenedWithAccounts = Scalar(connection, "SELECT EXISTS (SELECT 1 FROM accounts);") is 1L;
    }

    /// <summary>The save held an account when it was opened.</summary>
    public bool OpenedWithAccounts { get; }

    public SqliteConnection Connection { get; }

    public string Path { get; }

    public static SaveFile Open(string dataDir)
    {
        SaveLock hold = SaveLock.Take(dataDir);
        try
        {
            return Open(dataDir, hold);
        }
        catch
        {
            // On failure there is no SaveFile to own the lock, so it is given back here before the
            // error goes on.
            hold.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // The connection goes first, so that whatever SQLite writes while closing still happens
        // under the lock.
        Connection.Dispose();
        hold.Dispose();
    }

    private static SaveFile Open(string dataDir, SaveLock hold)
    {
        string path = System.IO.Path.Combine(dataDir, FileName);
        if (Directory.Exists(path))
        {
            // SQLite cannot open it, and what the folder holds is not ours to judge.
            throw Damaged(path, SaveDamage.NotAFile, "a folder stands in its place");
        }

        // An empty file counts as no save, since SQLite treats it as a new database; it skips the
        // header check and gets a schema.
        bool existed = File.Exists(path) && new FileInfo(path).Length > 0;
        if (existed)
        {
            CheckHeader(path);
        }
        else if (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0)
        {
            // A journal without its save would be replayed into a new file; what it held is not ours to guess.
            throw Damaged(path, SaveDamage.JournalWithoutSave, "its journal is there but the save itself is missing");
        }

        // Without pooling, Dispose really closes the file instead of keeping a handle that could
        // hinder a later move. An existing save is opened without the right to create, so one that
        // vanishes in between is an error and not a silent new file.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = existed ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        // An SQLite error on an existing file is reported as damage. On a new file it goes on as
        // it is, because there was no save to be damaged. A SaveDamagedException from the checks
        // also passes through unchanged, and in each case the connection is closed first.
        try
        {
            connection.Open();
            bool fresh = !existed || IsBlank(connection, path);
            if (!fresh)
            {
                Check(connection, path);
            }

            // Must follow Check, because switching to WAL can write to the file. The synchronous
            // and foreign key settings belong to the connection, so they are needed at each
            // opening.
            Execute(connection, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA foreign_keys=ON;");
            if (fresh)
            {
                CreateSchema(connection);
            }
        }
        catch (SqliteException e) when (existed)
        {
            connection.Dispose();
            throw Damaged(path, SaveDamage.Unreadable, e.Message);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        return new SaveFile(connection, path, hold);
    }

    /// <summary>
    /// Renames a refused save and its journal beside themselves to "bramquill-save.db.damaged-yyyyMMdd-HHmmss"
    /// (and that name's "-wal" and "-shm"), so that they still open together; nothing is deleted. Returns the
    /// save's new path.
    /// </summary>
    public static string MoveAside(string dataDir, DateTime now)
    {
        using SaveLock hold = SaveLock.Take(dataDir);
        string path = System.IO.Path.Combine(dataDir, FileName);
        string aside = AsidePath(dataDir, now);
        // All three files take the same new base name, because SQLite finds a journal by its
        // database's name. A missing one is skipped, and a folder is moved too, which covers the
        // NotAFile case.
        foreach (string side in Sides)
        {
            if (File.Exists(path + side))
            {
                File.Move(path + side, aside + side);
            }
            else if (Directory.Exists(path + side))
            {
                Directory.Move(path + side, aside + side);
            }
        }

        return aside;
    }

    /// <summary>The path <see cref="MoveAside"/> would give the save now: stamped, and numbered when taken.</summary>
    public static string AsidePath(string dataDir, DateTime now)
    {
        string path = System.IO.Path.Combine(dataDir, FileName);
        string stamp = now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = $"{path}.damaged-{stamp}";
        // A name is taken if any of the three files exists under it, so two saves' files never
        // mix. After the plain stamp come "-2", "-3" and so on.
        for (int n = 2; Sides.Any(side => System.IO.Path.Exists(aside + side)); n++)
        {
            aside = $"{path}.damaged-{stamp}-{n}";
        }

        return aside;
    }

    /// <summary>
    /// The suffixes of the save itself, its write-ahead log and its shared-memory index.
    /// </summary>
    private static readonly string[] Sides = ["", "-wal", "-shm"];

    private static void CheckHeader(string path)
    {
        var head = new byte[SqliteHeader.Length];
        int read;
        using (FileStream stream = File.OpenRead(path))
        {
            // A plain read may return fewer bytes than asked for. This one stops short only at the
            // end of the file, so a smaller count means the file is shorter than the header, and
            // it is refused below.
            read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        }

        if (read < head.Length || !head.AsSpan().SequenceEqual(SqliteHeader))
        {
            throw Damaged(path, SaveDamage.NotADatabase, "it is not a database");
        }
    }

    /// <summary>
    /// A save whose first start died before its tables were committed holds a header and nothing else: there
    /// is nothing in it to lose, so it is begun again rather than refused.
    /// </summary>
    private static bool IsBlank(SqliteConnection connection, string path)
    {
        try
        {
            // No rows in sqlite_master means no tables were ever committed.
            return Scalar(connection, "SELECT count(*) FROM sqlite_master;") is 0L;
        }
        catch (SqliteException e)
        {
            throw Damaged(path, SaveDamage.Unreadable, e.Message);
        }
    }

    /// <summary>
    /// Goes from the pages to the schema mark to the players. The schema comes before the players
    /// because a newer server may have given their table another shape.
    /// </summary>
    private static void Check(SqliteConnection connection, string path)
    {
        try
        {
            // A sound database answers with the single row "ok"; otherwise the first row describes
            // a problem, and one is enough to refuse.
            string verdict = Scalar(connection, "PRAGMA quick_check;") as string ?? "";
            if (verdict != "ok")
            {
                throw Damaged(path, SaveDamage.Corrupt, "its pages are corrupt");
            }

            // A missing row and a value that is not a number both count as no mark. If the meta
            // table itself is missing, the query fails and the save is reported as Unreadable.
            if (Scalar(connection, "SELECT value FROM meta WHERE key = 'schema';") is not string schema
                || !int.TryParse(schema, out int version))
            {
                throw Damaged(path, SaveDamage.NoSchemaMark, "it has no schema mark");
            }

            if (version > SchemaVersion)
            {
                throw Damaged(path, SaveDamage.NewerSchema, $"it was written by a newer server (schema {version})");
            }

            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "SELECT id, state FROM players;";
            using SqliteDataReader reader = command.ExecuteReader();
            while (reader.Read())
            {
                long id = reader.GetInt64(0);
                PlayerState state;
                try
                {
                    // A stored JSON null reads as null; throwing JsonException sends it down the
                    // same path as text that does not parse.
                    state = StateJson.Read(reader.GetString(1)) ?? throw new JsonException("empty");
                }
                catch (JsonException)
                {
                    throw Damaged(path, SaveDamage.BrokenRecord, $"the state of player {id} does not parse");
                }

                // Only newer records are refused; an equal or older version passes.
                if (state.Version > PlayerState.CurrentVersion)
                {
                    throw Damaged(path, SaveDamage.NewerRecord, $"player {id} was written by a newer server (version {state.Version})");
                }
            }
        }
        catch (SqliteException e)
        {
            throw Damaged(path, SaveDamage.Unreadable, e.Message);
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw. Its message promises an untouched file, so
    /// use it only before this class has written anything.
    /// </summary>
    private static SaveDamagedException Damaged(string path, SaveDamage damage, string why) =>
        new($"The save file {path} is damaged ({why}); it has been left untouched. Move it away to start afresh.", path, damage);

    /// <summary>
    /// One transaction, so a start that dies halfway leaves no tables and IsBlank lets the next
    /// start begin again. The sqlite_sequence row must come after the AUTOINCREMENT table, whose
    /// creation makes that table exist; with 10000 there, the first player gets id 10001. Names
    /// that differ only in ASCII case clash, while several players may have a null name.
    /// </summary>
    private static void CreateSchema(SqliteConnection connection) => Execute(connection, $"""
        BEGIN;
        CREATE TABLE meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE accounts (uid TEXT PRIMARY KEY, player_id INTEGER NOT NULL, created_at INTEGER NOT NULL);
        CREATE TABLE players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            uid TEXT,
            name TEXT COLLATE NOCASE UNIQUE,
            state TEXT NOT NULL,
            created_at INTEGER NOT NULL,
            retired_at INTEGER);
        CREATE TABLE sessions (token_hash TEXT PRIMARY KEY, uid TEXT NOT NULL, created_at INTEGER NOT NULL);
        CREATE TABLE receipts (transaction_id TEXT PRIMARY KEY, uid TEXT NOT NULL, product TEXT NOT NULL, granted_at INTEGER NOT NULL);
        INSERT INTO meta (key, value) VALUES ('schema', '{SchemaVersion}');
        INSERT INTO sqlite_sequence (name, seq) VALUES ('players', 10000);
        COMMIT;
        """);

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives the first column of the first row, or null when there is no row, which the schema
    /// check relies on.
    /// </summary>
    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
