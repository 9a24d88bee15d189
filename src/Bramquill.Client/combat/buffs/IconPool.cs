using System.Globalization;

namespace Bramquill.Client.Combat;

/// <summary>Icons of a row: a free one (also one still hiding), or a clone of the template named after it.</summary>
internal static class IconPool
{
    public static T Take<T>(List<T> icons, T template)
        where T : BQBuffObj
    {
        var free = icons.Find(i => i.BuffState is BQBuffObj.eState.none or BQBuffObj.eState.anim_hide);
        if (free != null)
        {
            return free;
        }

        var clone = Objects.Instantiate(template, template.node.Parent);
        var baseName = template.name.Length >= 4 ? template.name[..^4] : template.name;
        clone.node.name = baseName + icons.Count.ToString("0000", CultureInfo.InvariantCulture);
        icons.Add(clone);
        return clone;
    }
}
