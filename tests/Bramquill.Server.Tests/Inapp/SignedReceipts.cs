using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bramquill.Server.Tests.Inapp;

/// <summary>Receipts as the local store writes them, signed with its shipped key (or another one).</summary>
internal static class SignedReceipts
{
    private static readonly Lazy<string> ShippedKey = new(() =>
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            string path = Path.Combine(d.FullName, "assets", "config", "store.json");
            if (File.Exists(path))
            {
                return JsonNode.Parse(File.ReadAllText(path))!["signing_key"]!.GetValue<string>();
            }
        }

        throw new FileNotFoundException("assets/config/store.json");
    });

    public static string Data1(string orderId, string productId, string packageName = "com.bramquill.game", byte[]? key = null)
    {
        string payload = JsonSerializer.Serialize(new { orderId, packageName, productId, purchaseTime = 1767700000000L });
        using var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(key ?? Convert.FromBase64String(ShippedKey.Value), out _);
        byte[] signature = rsa.SignData(Encoding.UTF8.GetBytes(payload), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        string receipt = JsonSerializer.Serialize(new { Store = "LocalStore", TransactionID = orderId, Payload = payload, Signature = Convert.ToBase64String(signature) });
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(receipt));
    }

    public static (string, string)[] Form(string data1, string provider = "googleplay") => [("provider", provider), ("data1", data1), ("data2", "")];
}
