using System.Text.Json;

namespace Bramquill.Client.Records;

// Field readers: each first stores its default, so a key missing from a later reply resets the field.
public abstract partial class BQServerDataType
{
    protected void getField(ref int field, string key, int defaultValue = 0)
    {
        var value = m_jo.Field(key);
        field = value.IsAbsent() ? defaultValue : JsonValues.ToInt(value);
    }

    protected void getField(ref long field, string key, long defaultValue = 0)
    {
        var value = m_jo.Field(key);
        field = value.IsAbsent() ? defaultValue : JsonValues.ToLong(value);
    }

    protected void getField(ref float field, string key, float defaultValue = 0f)
    {
        var value = m_jo.Field(key);
        field = value.IsAbsent() ? defaultValue : JsonValues.ToFloat(value);
    }

    /// <summary>A value that is not a string leaves the default.</summary>
    protected void getField(ref string field, string key, string defaultValue = "")
    {
        field = JsonValues.ToText(m_jo.Field(key), defaultValue);
    }

    protected void getField(ref bool field, string key, bool defaultValue = false)
    {
        var value = m_jo.Field(key);
        field = value.IsAbsent() ? defaultValue : JsonValues.ToBool(value);
    }

    protected bool HasKey(string key) => !m_jo.Field(key).IsAbsent();

    /// <summary>Re-reads a nested record in place, creating it on first use. The key must be present.</summary>
    protected void readRecord<T>(ref T? record, string key)
        where T : BQServerDataType, new()
    {
        record ??= new T();
        record.ReadFromJSON(m_jo.Field(key));
    }

    /// <summary>Re-reads an existing nested record in place. The key must be present.</summary>
    protected void readRecord<T>(T record, string key)
        where T : BQServerDataType =>
        record.ReadFromJSON(m_jo.Field(key));

    /// <summary>Merges the array under <paramref name="key"/> into a list. The key must be present.</summary>
    protected void readList<T>(List<T> list, string key)
        where T : BQServerDataType, new() =>
        MakeListFromJSON(list, m_jo.Field(key));

    /// <summary>Empties a list and fills it from the array under <paramref name="key"/>.</summary>
    protected void refillList<T>(List<T> list, string key)
        where T : BQServerDataType, new()
    {
        var array = m_jo.Field(key);
        if (array.IsAbsent())
        {
            throw new RecordFormatException($"{GetType().Name}: no \"{key}\"");
        }

        list.Clear();
        MakeListFromJSON(list, array);
    }

    /// <summary>The integer member of a merge candidate; a candidate without the key is an error.</summary>
    protected static long keyLong(JsonElement jo, string key) => JsonValues.ToLong(requireKey(jo, key));

    /// <summary>The text member of a merge candidate, exactly as sent.</summary>
    protected static string? keyText(JsonElement jo, string key) => JsonValues.RawText(requireKey(jo, key));

    private static JsonElement requireKey(JsonElement jo, string key)
    {
        var value = jo.Field(key);
        if (value.IsAbsent())
        {
            throw new RecordFormatException($"merge key \"{key}\" missing");
        }

        return value;
    }
}
