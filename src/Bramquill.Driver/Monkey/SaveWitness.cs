using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Bramquill.Driver.Monkey;

/// <summary>
/// Says, one line at a time, what the stand-in's save held when it started, when each request had been
/// committed and when its reply had gone out, so that a process killed at any moment can be checked against
/// what it had acknowledged. Requests pass one by one, as the server runs them anyway.
/// </summary>
public sealed class SaveWitness(string saveFile, TextWriter output) : IDisposable
{
    public const string Prefix = "save: ";

    /// <summary>The stand-in's save, by the name it has in its folder.</summary>
    public const string SaveFileName = "bramquill-save.db";

    private readonly SemaphoreSlim one = new(1, 1);

    /// <summary>A short hash of every account, player and receipt in the save.</summary>
    public static string Digest(string saveFile)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = saveFile,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        connection.Open();
        var text = new StringBuilder();
        foreach (var query in new[]
        {
            "SELECT uid, player_id FROM accounts ORDER BY uid;",
            "SELECT id, uid, name, state, retired_at FROM players ORDER BY id;",
            "SELECT transaction_id, uid, product FROM receipts ORDER BY transaction_id;",
        })
        {
            using var command = connection.CreateCommand();
            command.CommandText = query;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                for (var i = 0; i < reader.FieldCount; i++)
                {
                    text.Append(reader.IsDBNull(i) ? "\u2400" : reader.GetValue(i).ToString()).Append('\u001f');
                }

                text.Append('\n');
            }
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    public void Started() => Say("start " + Digest(saveFile));

    public async Task Wrap(HttpContext http, RequestDelegate next)
    {
        await one.WaitAsync();
        try
        {
            Say("begin " + http.Request.Path);
            await next(http);
            var digest = Digest(saveFile);
            Say("commit " + digest);
            await http.Response.CompleteAsync();
            if (!http.RequestAborted.IsCancellationRequested)
            {
                Say("ack " + digest);
            }
        }
        finally
        {
            one.Release();
        }
    }

    public void Dispose() => one.Dispose();

    private void Say(string line)
    {
        lock (output)
        {
            output.WriteLine(Prefix + line);
            output.Flush();
        }
    }
}
