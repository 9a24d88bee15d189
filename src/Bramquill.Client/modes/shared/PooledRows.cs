namespace Bramquill.Client.Modes;

/// <summary>Rows taken from a template: the template itself first, then clones named with the index's four digits.</summary>
public static class PooledRows
{
    public static T Next<T>(T template, List<T> rows, int index)
        where T : Component
    {
        if (index < rows.Count)
        {
            return rows[index];
        }

        T row;
        if (rows.Count == 0)
        {
            row = template;
        }
        else
        {
            var clone = Objects.Instantiate(template.node, template.node.Parent);
            clone.name = template.node.name[..^4] + BQUIParty_Character.Digits(rows.Count);
            row = clone.GetComponent<T>()!;
        }

        rows.Add(row);
        return row;
    }
}
