namespace Bramquill.Server;

/// <summary>Another server already runs on this data folder (an I/O condition, so callers that catch IOException see it).</summary>
public sealed class SaveInUseException(string message) : IOException(message);
