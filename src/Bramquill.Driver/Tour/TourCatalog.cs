using System.Reflection;

namespace Bramquill.Driver.Tour;

/// <summary>
/// Every stop of the tour. Each area adds a static class marked <see cref="TourAreaAttribute"/> with a
/// static <c>Stops()</c> method; the catalog finds them all.
/// </summary>
public static class TourCatalog
{
    public static IReadOnlyList<TourStop> All()
    {
        var stops = new List<TourStop>();
        foreach (var t in typeof(TourCatalog).Assembly.GetTypes().Where(t => t.GetCustomAttribute<TourAreaAttribute>() != null).OrderBy(t => t.Name, StringComparer.Ordinal))
        {
            var m = t.GetMethod("Stops", BindingFlags.Public | BindingFlags.Static);
            if (m?.Invoke(null, null) is IEnumerable<TourStop> s)
            {
                stops.AddRange(s);
            }
        }

        return stops;
    }
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class TourAreaAttribute : Attribute;
