using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Events;

/// <summary>Finds and calls the components that handle an interface event.</summary>
internal static class Delivery
{
    /// <summary>The nearest object, from this one upwards, with a live handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            for (int i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is { IsLive: true } and T)
                {
                    return target;
                }
            }
        }

        return null;
    }

    /// <param name="evenIfHidden">Also reaches the handlers of an object that has just been deactivated.</param>
    public static void Send<T>(SceneObject? target, Action<T> call, bool evenIfHidden = false)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is T handler && (evenIfHidden ? component.Enabled : component.IsLive))
            {
                Log.Guard(handler, call);
            }
        }
    }

    /// <summary>Like the other, with what the handlers need handed over, so that no closure is made for each call.</summary>
    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler && target.Components[i].IsLive)
            {
                try
                {
                    call(handler, argument);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }

    public static bool IsWithin(this SceneObject target, SceneObject owner) => target == owner || target.IsBelow(owner);
}
