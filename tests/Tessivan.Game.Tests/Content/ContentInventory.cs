/*
 * Walks from the asset groups and built scenes through fields, collections and callbacks and keeps
 * each object it meets, so that content checks can ask for all objects of a type.
 */
using System.Collections;
using System.Reflection;
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Tests.Content;

/// <summary>Every object that the asset groups, the scenes and their templates lead to.</summary>
internal sealed class ContentInventory
{
    /// <summary>
    /// Private fields of a base class are not reported for a derived type, so Fields asks each
    /// level for its own and adds them up.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compared by reference, so equal but separate objects both count, and cycles between objects
    /// end.
    /// </summary>
    private readonly HashSet<object> _found = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Each build makes new objects, perhaps with new templates inside, so building a template
    /// method once is what lets the walk end.
    /// </summary>
    private readonly HashSet<MethodInfo> _templatesBuilt = [];

    public ContentInventory()
    {
        var groups = typeof(Assets).GetProperties().Select(group => group.GetValue(null));
        var ahead = new Stack<object?>([.. groups, .. Host.Scenes.SceneNames.Select(Host.Scenes.Build)]);
        while (ahead.TryPop(out var next))
        {
            if (next is not (null or string or GameHost) && !next.GetType().IsPrimitive && _found.Add(next))
            {
                Inside(next).ToList().ForEach(ahead.Push);
            }
        }
    }

    public IEnumerable<T> All<T>() => _found.OfType<T>();

    /// <summary>
    /// The order of the arms matters: a map must come before plain sequences, because its key-value
    /// pairs would match no arm and their contents would be lost.
    /// </summary>
    private IEnumerable<object?> Inside(object holder) => holder switch
    {
        Func<SceneObject> template when _templatesBuilt.Add(template.Method) => [template(), template.Target],
        Delegate callback => callback.GetInvocationList().Select(one => one.Target),
        _ when holder.GetType().Namespace?.StartsWith("Tessivan", StringComparison.Ordinal) == true =>
            Fields(holder.GetType()).Select(field => field.GetValue(holder)),
        IDictionary map => [map.Keys, map.Values],
        IEnumerable items => items.Cast<object?>(),
        _ => [],
    };

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(Fields(type.BaseType));
}
