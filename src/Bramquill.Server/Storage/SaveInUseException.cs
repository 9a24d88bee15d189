namespace Bramquill.Server;

/// <summary>Another server already runs on this data folder.</summary>
public sealed class SaveInUseException(string message) : Exception(message);
