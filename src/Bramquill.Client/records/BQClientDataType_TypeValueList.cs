using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Records;

/// <summary>
/// An ordered list of (type, value) entries read from the text form <c>type:value,type:value</c>. Options,
/// effects and buffs use float values; the equipment a hero wears uses integers (slot number to item id).
/// </summary>
public sealed class BQClientDataType_TypeValueList<T>
    where T : struct, INumber<T>
{
    // Only fractional lists accumulate; a worn item id must not be summed.
    private static readonly bool Accumulates =
        !typeof(T).GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IBinaryInteger<>));

    public readonly string m_strOption;
    private readonly List<cType> m_listType = [];

    /// <summary>Builds the list; a value that is not a number of the list's kind fails the construction (and so the read).</summary>
    public BQClientDataType_TypeValueList(string? strOption)
    {
        m_strOption = strOption ?? string.Empty;
        if (string.IsNullOrEmpty(strOption))
        {
            return;
        }

        foreach (var piece in strOption.Split(','))
        {
            var parts = piece.Split(':');
            m_listType.Add(parts.Length < 2 ? new cType(piece, T.Zero) : new cType(parts[0], ParseValue(parts[1])));
        }
    }

    public IReadOnlyList<cType> ListType => m_listType;

    public bool HasValue(string type) => m_listType.Exists(e => e.m_strType == type);

    public T GetValue(string type, T tDefaultValue) => m_listType.Find(e => e.m_strType == type)?.m_Value ?? tDefaultValue;

    /// <summary>Adds to the first entry of the type (float lists only), or appends a new entry.</summary>
    public void AddValue(string type, T tAddValue)
    {
        var entry = m_listType.Find(e => e.m_strType == type);
        if (entry is null)
        {
            m_listType.Add(new cType(type, tAddValue));
        }
        else
        {
            entry.AddFloatValue(tAddValue);
        }
    }

    public void ChangeValue(string type, T tNewValue)
    {
        foreach (var entry in m_listType.Where(e => e.m_strType == type))
        {
            entry.ChangeValue(tNewValue);
        }
    }

    public void ChangeAllValues(T tNewValue)
    {
        foreach (var entry in m_listType)
        {
            entry.ChangeValue(tNewValue);
        }
    }

    public override string ToString() => string.Join("\n", m_listType.Select(e => e.ToString()));

    // Numbers are written by the server, so they are read the same on every device. One past the kind's range, or
    // not finite, is no number of the kind: the read fails as for any other text.
    private static T ParseValue(string text) =>
        T.TryParse(text, Accumulates ? NumberStyles.Float | NumberStyles.AllowThousands : NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && T.IsFinite(value)
            ? value
            : throw new RecordFormatException($"option list: \"{IntListText.Clip(text)}\" is not a number");

    public sealed class cType(string type, T value)
    {
        public readonly string m_strType = type;
        public T m_Value = value;

        public string Type => m_strType;

        public T Value => m_Value;

        public void ChangeValue(T tNewValue) => m_Value = tNewValue;

        public void AddFloatValue(T tAddValue)
        {
            if (Accumulates)
            {
                m_Value += tAddValue;
            }
        }

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{m_strType} : {m_Value}");
    }
}
