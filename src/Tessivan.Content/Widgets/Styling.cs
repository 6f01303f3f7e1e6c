using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Enablers;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Widgets;

/// <summary>Chainable adjustments for any widget.</summary>
public static class Styling
{
    /// <summary>Hands out the first component of a type on or below the object, for wiring it elsewhere.</summary>
    public static SceneObject Exposing<T>(this SceneObject target, out T component)
        where T : class
    {
        component = target.FindInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{target} holds no {typeof(T).Name}.");
        return target;
    }

    /// <summary>Changes the first component of a type on or below the object.</summary>
    public static SceneObject Adjust<T>(this SceneObject target, Action<T> change)
        where T : class
    {
        target.Exposing(out T component);
        change(component);
        return target;
    }

    public static SceneObject Colored(this SceneObject target, Color color) =>
        target.Adjust<Graphic>(graphic => graphic.Color = color);

    /// <summary>Makes the object show a piece only while a flag has a value.</summary>
    public static SceneObject Revealing(this SceneObject owner, SceneObject piece, BoolSO flag, bool when = true) =>
        owner.With(new BoolSOObjectEnabler { boolSo = flag, enableIf = when, objectToEnable = [piece] });

    /// <summary>Has the object respond to a variable when it is enabled, and on every change while it is.</summary>
    public static SceneObject Following(this SceneObject owner, ObjectSO variable, Action respond) => owner.With(
        new OnEnableEvent { onEnable = respond },
        new ObjectListener { objectSO = variable, OnObjectChanged = respond });
}
