namespace Bramquill.Server.Hosting;

/// <summary>A request the server turns down with 403 and an error key; nothing it touched is kept.</summary>
internal sealed class Refusal(string key) : Exception(key)
{
    public string Key { get; } = key;

    public static Refusal Because(string key) => new(key);
}
