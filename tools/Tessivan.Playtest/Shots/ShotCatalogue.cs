/*
 * Finds the sets by reflection, so a new one needs no registration, only a public parameterless
 * constructor; ordinal sorting keeps the order culture-independent.
 */
namespace Tessivan.Playtest.Shots;

/// <summary>Every shot of every set, by name.</summary>
public static class ShotCatalogue
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];
}
