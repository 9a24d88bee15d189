namespace Bramquill.Server.Hosting;

/// <summary>What goes back for one request: status, the wrapped body and perhaps a new session cookie.</summary>
internal sealed record Outcome(int Status, byte[] Body, string? SessionToken = null)
{
    public static Outcome Error(int status, string key) =>
        new(status, Wire.Wrap(Wire.Compact(new System.Text.Json.Nodes.JsonObject { ["error"] = key })));
}
