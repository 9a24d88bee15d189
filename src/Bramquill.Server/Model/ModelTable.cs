using System.Text.Json.Nodes;

namespace Bramquill.Server.Model;

/// <summary>One model table as it goes on the wire: its exact bytes, their checksum and the parsed rows.</summary>
internal sealed class ModelTable(string key, byte[] text, JsonNode root)
{
    public string Key { get; } = key;

    /// <summary>The compact text sent inside the 0102 wrapper.</summary>
    public byte[] Text { get; } = text;

    public uint Checksum { get; } = Hosting.Adler32.OfTableText(text);

    /// <summary>The value under the table's root key ("hero_model", "skill_model", ...).</summary>
    public JsonNode Root { get; } = root;
}
