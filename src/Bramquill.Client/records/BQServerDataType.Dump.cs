/*
 * Renders a record as text by reflection: a heading with the type name, then a line per field,
 * with lists adding a line per element. Nested records are written through their own ToString, so
 * they are dumped in full too.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Bramquill.Client.Records;

// The debug dump: every field by name, lists with their elements.
public abstract partial class BQServerDataType
{
    /// <summary>
    /// DeclaredOnly matters because DumpedFields visits each base class itself; without it
    /// inherited fields would appear twice. Static covers constants as well.
    /// </summary>
    private const BindingFlags AllDeclared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public override string ToString()
    {
        var type = GetType();
        var text = new StringBuilder();
        text.Append(type.DeclaringType is { } family ? $"{family.Name}.{type.Name}" : type.Name).Append('\n');
        foreach (var field in DumpedFields(type))
        {
            AppendField(text, field.Name, field.GetValue(field.IsStatic ? null : this));
        }

        return text.ToString();
    }

    private static IEnumerable<FieldInfo> DumpedFields(Type type)
    {
        var chain = new Stack<Type>();
        // Stops before BQServerDataType, which leaves m_jo out of the dump. The stack then yields
        // the most basic class first.
        for (var t = type; t is not null && t != typeof(BQServerDataType); t = t.BaseType)
        {
            chain.Push(t);
        }

        // Base fields first, each class in declaration order; compiler-made backing fields are not the record's.
        return chain.SelectMany(t => t.GetFields(AllDeclared).OrderBy(f => f.MetadataToken))
            .Where(f => !f.Name.StartsWith('<'));
    }

    private static void AppendField(StringBuilder text, string name, object? value)
    {
        if (value is IList list)
        {
            text.Append(CultureInfo.InvariantCulture, $"{name} : List {list.Count}\n");
            for (var i = 0; i < list.Count; i++)
            {
                text.Append(CultureInfo.InvariantCulture, $"{i} {Text(list[i])}\n");
            }

            return;
        }

        text.Append(CultureInfo.InvariantCulture, $"{name} : {Text(value)}\n");
    }

    /// <summary>
    /// Null becomes empty text, and numbers look the same under any device culture.
    /// </summary>
    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
}
