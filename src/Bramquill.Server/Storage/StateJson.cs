using System.Text.Json;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Storage;

/// <summary>Player documents are written like replies; unknown keys from a later version are skipped on read.</summary>
internal static class StateJson
{
    public static readonly JsonSerializerOptions Options = new(Wire.Json);
}
