using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;

namespace Bramquill.Server.Inapp;

/// <summary>
/// A store receipt as the client forwards it: Base64 of a JSON object whose "Payload" is the store's own
/// purchase text and whose "Signature" is the store's RSA signature over that text. Only a receipt the
/// store signed for this game counts; anything else is refused as invalid, so the client confirms it away.
/// </summary>
internal sealed record StoreReceipt(string OrderId, string ProductId, long PurchaseTime)
{
    public const string Invalid = "invalid_receipt";

    public static StoreReceipt Check(string data1, JsonNode storeRules)
    {
        JsonObject wrapper = ParseObject(FromBase64(data1));
        string payload = wrapper.Text("Payload");
        byte[] signature = FromBase64(wrapper.Text("Signature"));
        GameRequest.Require(payload.Length > 0 && Verify(storeRules.Text("public_key"), payload, signature), Invalid);
        JsonObject purchase = ParseObject(payload);
        var receipt = new StoreReceipt(purchase.Text("orderId"), purchase.Text("productId"), purchase.Long("purchaseTime"));
        GameRequest.Require(purchase.Text("packageName") == storeRules.Text("package_name"), Invalid);
        GameRequest.Require(receipt.OrderId.Length > 0 && receipt.ProductId.Length > 0, Invalid);
        return receipt;
    }

    private static bool Verify(string publicKey, string payload, byte[] signature)
    {
        using var rsa = RSA.Create();
        rsa.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
        return rsa.VerifyData(Encoding.UTF8.GetBytes(payload), signature, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
    }

    private static byte[] FromBase64(string text)
    {
        var bytes = new byte[text.Length];
        GameRequest.Require(Convert.TryFromBase64String(text, bytes, out int written), Invalid);
        return bytes[..written];
    }

    private static JsonObject ParseObject(byte[] utf8) => ParseObject(DecodeUtf8(utf8));

    private static JsonObject ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject ?? throw Refusal.Because(Invalid);
        }
        catch (JsonException)
        {
            throw Refusal.Because(Invalid);
        }
    }

    private static string DecodeUtf8(byte[] bytes)
    {
        try
        {
            return new UTF8Encoding(false, true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw Refusal.Because(Invalid);
        }
    }
}
