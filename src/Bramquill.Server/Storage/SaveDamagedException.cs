namespace Bramquill.Server;

/// <summary>The save file cannot be read as this server's save; it has been left exactly as it was.</summary>
public sealed class SaveDamagedException(string message) : Exception(message);
