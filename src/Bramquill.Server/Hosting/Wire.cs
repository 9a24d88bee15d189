/*
 * Turns reply values into the bytes sent to the client. Node maps a record to a JSON tree under
 * the Json options, Compact writes a tree as bytes, and Canonical does the same for JSON text that
 * already exists. Wrap then puts the envelope around finished bytes without checking them, so its
 * input must be one complete JSON value.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bramquill.Server.Hosting;

/// <summary>The reply format: compact JSON in a {"response": ...} wrapper, UTF-8 without BOM.</summary>
internal static class Wire
{
    /// <summary>Korean stays raw: the client strips backslashes from some texts, so escapes would break them.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <summary>
    /// A Utf8JsonWriter escapes by its own options, not the serializer's, so the encoder is
    /// repeated here.
    /// </summary>
    public static readonly JsonWriterOptions Writer = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Indented = false,
    };

    private static readonly byte[] Head = Encoding.UTF8.GetBytes("{\"response\":");
    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    private static readonly byte[] Tail = Encoding.UTF8.GetBytes("}");

    public static JsonNode Node<T>(T value) =>
        JsonSerializer.SerializeToNode(value, Json) ?? throw new InvalidOperationException("A reply record serialised to null.");

    public static byte[] Compact(JsonNode node)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so it must be disposed before ToArray or the end of the JSON would
        // be missing.
        using (var writer = new Utf8JsonWriter(stream, Writer))
        {
            node.WriteTo(writer);
        }

        return stream.ToArray();
    }

    /// <summary>Re-writes any JSON text compactly, keeping number tokens exactly as written.</summary>
    public static byte[] Canonical(ReadOnlySpan<byte> jsonText)
    {
        // Utf8JsonReader rejects a byte order mark, so it is cut off first.
        if (jsonText.StartsWith(Utf8Bom))
        {
            jsonText = jsonText[Utf8Bom.Length..];
        }

        var reader = new Utf8JsonReader(jsonText, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        using var doc = JsonDocument.ParseValue(ref reader);
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, Writer))
        {
            doc.RootElement.WriteTo(writer);
        }

        return stream.ToArray();
    }

    public static byte[] Wrap(ReadOnlySpan<byte> inner)
    {
        // An inner {} gives {"response":{}}, which is 12 + 2 + 1 = 15 bytes.
        var body = new byte[Head.Length + inner.Length + Tail.Length];
        Head.CopyTo(body, 0);
        inner.CopyTo(body.AsSpan(Head.Length));
        Tail.CopyTo(body, Head.Length + inner.Length);
        return body;
    }
}
