namespace Bramquill.Client.Records;

/// <summary>A reply value that a record cannot be read from: absent, or not of the shape the reader needs.</summary>
public sealed class RecordFormatException(string message) : FormatException(message);
