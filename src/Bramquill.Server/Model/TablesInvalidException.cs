namespace Bramquill.Server;

/// <summary>A model table is missing or is not valid JSON.</summary>
public sealed class TablesInvalidException(string message) : Exception(message);
