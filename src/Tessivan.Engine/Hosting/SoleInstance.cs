using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Hosting;

/// <summary>The start-up of a component that has one live instance, kept across scenes.</summary>
public static class SoleInstance
{
    /// <summary>
    /// Makes the component the instance and keeps its object across scenes; if a live instance is already there,
    /// destroys the newcomer's object instead, since every scene brings its own copy. Answers whether it was kept.
    /// </summary>
    public static bool Claim<T>(this GameLocal<T?> instance, T component)
        where T : Component
    {
        if (instance.Value is { IsDestroyed: false })
        {
            component.SceneObject.Destroy();
            return false;
        }

        instance.Value = component;
        component.SceneObject.MakePersistent();
        return true;
    }
}
