using System.Text.Json;

namespace Bramquill.Client.Records;

/// <summary>
/// Base of every record read from the server's JSON. Records are long-lived and re-read in place by each
/// reply, so a screen holding one always sees the newest values.
/// </summary>
public abstract partial class BQServerDataType
{
    /// <summary>The object being read; undefined outside <see cref="ReadFromJSON"/>.</summary>
    protected JsonElement m_jo;

    /// <summary>Reads this record in place. Fails before touching a field unless <paramref name="jo"/> is an object.</summary>
    public void ReadFromJSON(JsonElement jo)
    {
        RequireObject(jo, GetType().Name);
        var outer = m_jo;
        m_jo = jo;
        try
        {
            readFromJSON_sub();
        }
        finally
        {
            m_jo = outer;
        }
    }

    /// <summary>Reads this record's fields from <see cref="m_jo"/>.</summary>
    protected abstract void readFromJSON_sub();

    /// <summary>Whether <paramref name="jo"/> describes the same server entity; records without a key never match.</summary>
    public virtual bool IsSameID(JsonElement jo) => false;

    public static T CreateFromJSON<T>(JsonElement jo)
        where T : BQServerDataType, new()
    {
        var record = new T();
        record.ReadFromJSON(jo);
        return record;
    }

    /// <summary>Re-reads the first record that matches <paramref name="jo"/>, or appends a new one. Never removes.</summary>
    public static void AddToListFromJSON<T>(List<T> list, JsonElement jo)
        where T : BQServerDataType, new()
    {
        foreach (var record in list)
        {
            if (record.IsSameID(jo))
            {
                record.ReadFromJSON(jo);
                return;
            }
        }

        list.Add(CreateFromJSON<T>(jo));
    }

    /// <summary>
    /// Merges every element of an array (or every value of an object) into <paramref name="list"/>. The list is
    /// not cleared first: callers that want it to equal the reply clear it themselves.
    /// </summary>
    public static void MakeListFromJSON<T>(List<T> list, JsonElement jo)
        where T : BQServerDataType, new()
    {
        switch (jo.ValueKind)
        {
            case JsonValueKind.Array:
                foreach (var element in jo.EnumerateArray())
                {
                    AddToListFromJSON(list, element);
                }

                break;
            case JsonValueKind.Object:
                foreach (var member in jo.EnumerateObject())
                {
                    AddToListFromJSON(list, member.Value);
                }

                break;
            default:
                throw new RecordFormatException($"{typeof(T).Name}: expected a list, got {Describe(jo)}");
        }
    }

    private static void RequireObject(JsonElement jo, string reader)
    {
        if (jo.ValueKind != JsonValueKind.Object)
        {
            throw new RecordFormatException($"{reader}: expected an object, got {Describe(jo)}");
        }
    }

    private static string Describe(JsonElement jo) => jo.IsAbsent() ? "nothing" : jo.ValueKind.ToString();
}
