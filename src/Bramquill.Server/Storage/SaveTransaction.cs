using System.Security.Cryptography;
using System.Text;
using Bramquill.Server.State;
using Microsoft.Data.Sqlite;

namespace Bramquill.Server.Storage;

/// <summary>One request's unit of work on the save: committed whole or not at all.</summary>
internal sealed class SaveTransaction : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteTransaction transaction;

    public SaveTransaction(SaveFile save)
    {
        connection = save.Connection;
        transaction = connection.BeginTransaction(deferred: false);
    }

    public void Commit() => transaction.Commit();

    public void Dispose() => transaction.Dispose();

    public int? AccountPlayer(string uid) =>
        Scalar("SELECT player_id FROM accounts WHERE uid = $uid;", ("$uid", uid)) is long id ? (int)id : null;

    public void SetAccountPlayer(string uid, int playerId, long now) => Run(
        "INSERT INTO accounts (uid, player_id, created_at) VALUES ($uid, $player, $now) "
        + "ON CONFLICT(uid) DO UPDATE SET player_id = excluded.player_id;",
        ("$uid", uid), ("$player", playerId), ("$now", now));

    /// <summary>Adds a player and gives back its id; the state is saved with that id filled in by the caller.</summary>
    public int InsertPlayer(string? uid, long now)
    {
        Run("INSERT INTO players (uid, state, created_at) VALUES ($uid, '{}', $now);", ("$uid", (object?)uid ?? DBNull.Value), ("$now", now));
        return (int)(long)Scalar("SELECT last_insert_rowid();")!;
    }

    /// <summary>The player's state and the exact text it was read from.</summary>
    public (PlayerState State, string Json) LoadPlayer(int id)
    {
        string json = Scalar("SELECT state FROM players WHERE id = $id;", ("$id", id)) as string
            ?? throw new InvalidOperationException($"Player {id} is missing from the save.");
        PlayerState state = StateJson.Read(json) ?? throw new InvalidOperationException($"Player {id} has an empty state.");

        // The level-up mark tells only the reply of the action that raised the level; kept, it would come back on every later reply.
        state.Player.IsLevelUp = false;
        return (state, json);
    }

    public void SavePlayer(PlayerState state, string json)
    {
        string? name = string.IsNullOrEmpty(state.Player.Name) ? null : state.Player.Name;
        Run("UPDATE players SET state = $state, name = $name WHERE id = $id;",
            ("$state", json), ("$name", (object?)name ?? DBNull.Value), ("$id", state.Player.Id));
    }

    public void RetirePlayer(int id, long now) =>
        Run("UPDATE players SET retired_at = $now, uid = NULL, name = NULL WHERE id = $id;", ("$now", now), ("$id", id));

    /// <summary>The oldest live player that the community login with this hash is linked to; a withdrawal past its days counts as gone.</summary>
    public int? LinkedPlayer(string linkHash, long now) =>
        Scalar(
            "SELECT id FROM players WHERE retired_at IS NULL AND json_extract(state, '$.linked_id') = $link "
            + "AND (IFNULL(json_extract(state, '$.deactivate_at'), 0) = 0 OR json_extract(state, '$.deactivate_at') > $now) ORDER BY id LIMIT 1;",
            ("$link", linkHash), ("$now", now)) is long id ? (int)id : null;

    public bool NameTaken(string name, int exceptPlayer) =>
        Scalar("SELECT 1 FROM players WHERE name = $name AND id <> $id;", ("$name", name), ("$id", exceptPlayer)) is not null;

    /// <summary>A fresh session for the device; its older sessions end, as the client keeps only the newest cookie.</summary>
    public string CreateSession(string uid, long now)
    {
        Run("DELETE FROM sessions WHERE uid = $uid;", ("$uid", uid));
        string token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));
        Run("INSERT INTO sessions (token_hash, uid, created_at) VALUES ($hash, $uid, $now);", ("$hash", Hash(token)), ("$uid", uid), ("$now", now));
        return token;
    }

    public string? SessionAccount(string token) =>
        Scalar("SELECT uid FROM sessions WHERE token_hash = $hash;", ("$hash", Hash(token))) as string;

    /// <summary>The device account a store transaction was granted to; null while it never was.</summary>
    public string? ReceiptAccount(string transactionId) =>
        Scalar("SELECT uid FROM receipts WHERE transaction_id = $id;", ("$id", transactionId)) as string;

    public void AddReceipt(string transactionId, string uid, string product, long now) => Run(
        "INSERT INTO receipts (transaction_id, uid, product, granted_at) VALUES ($id, $uid, $product, $now);",
        ("$id", transactionId), ("$uid", uid), ("$product", product), ("$now", now));

    /// <summary>Tokens are kept only as hashes, so a copied save holds no live session.</summary>
    private static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private SqliteCommand Command(string sql, (string Name, object Value)[] args)
    {
        SqliteCommand command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach ((string name, object value) in args)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    private void Run(string sql, params (string, object)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        command.ExecuteNonQuery();
    }

    private object? Scalar(string sql, params (string, object)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        return command.ExecuteScalar();
    }
}
