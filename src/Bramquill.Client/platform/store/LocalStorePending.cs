using System.Text;
using System.Text.Json;
using Bramquill.Engine;

namespace Bramquill.Client.Platform;

/// <summary>A transaction the local store has charged (for nothing) and not yet seen confirmed.</summary>
public sealed record LocalStoreTransaction(string TransactionId, string ProductId, string Receipt);

/// <summary>
/// The local store's open transactions, oldest first, in a file of the data folder. Each change is written
/// whole before the store goes on, so a purchase survives the process dying at any point after its dialog.
/// </summary>
public static class LocalStorePending
{
    public const string FileName = "store-pending.json";

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public static List<LocalStoreTransaction> Read()
    {
        try
        {
            if (!File.Exists(FilePath))
            {
                return [];
            }

            return JsonSerializer.Deserialize<List<LocalStoreTransaction>>(File.ReadAllText(FilePath))?
                .Where(t => t is { TransactionId.Length: > 0, ProductId.Length: > 0 })
                .ToList() ?? [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // An unreadable file is kept aside rather than overwritten: it may hold paid transactions.
            State.DamagedFile.KeepAside(FilePath, e.GetType().Name);
            return [];
        }
    }

    public static void Write(IReadOnlyList<LocalStoreTransaction> transactions) =>
        State.AtomicFile.WriteAllBytes(FilePath, [], Encoding.UTF8.GetBytes(JsonSerializer.Serialize(transactions)));
}
