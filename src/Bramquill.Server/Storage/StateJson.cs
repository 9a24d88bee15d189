using System.Text.Json;
using Bramquill.Server.Hosting;
using Bramquill.Server.State;

namespace Bramquill.Server.Storage;

/// <summary>Player documents are written like replies; unknown keys from a later version are skipped on read.</summary>
internal static class StateJson
{
    public static readonly JsonSerializerOptions Options = new(Wire.Json);

    public static string Write(PlayerState state) => JsonSerializer.Serialize(state, Options);

    public static PlayerState? Read(string json) => JsonSerializer.Deserialize<PlayerState>(json, Options);
}
