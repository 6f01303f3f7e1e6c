using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Playtest.Driving;

// Controls go by their objects' names, as ScreenReader.Named reads them. Whatever acts on one waits for it first.
public sealed partial class GameDriver
{
    private const float ScrollSeconds = 0.25f;
    private const int RetryFrames = 4;

    public bool IsVisible(string name) => ScreenReader.Named(name).Any(ScreenReader.IsVisible);

    public bool CanClick(string name) => ScreenReader.Named(name).Any(CanClick);

    public bool CanClick(SceneObject target) =>
        ScreenReader.IsUsable(target) && ScreenReader.PointOn(target) is not null;

    /// <summary>Whether any visible text holds these words.</summary>
    public bool Shows(string words) => ScreenReader.Texts().Any(text => text.Contains(words));

    /// <summary>Waits for a visible object of that name.</summary>
    public SceneObject Find(string name, float seconds = Patience)
    {
        WaitUntil(() => IsVisible(name), seconds, $"\"{name}\" to be visible");
        return ScreenReader.Named(name).First(ScreenReader.IsVisible);
    }

    /// <summary>The visible texts of an object and its children, a line each.</summary>
    public string TextOf(string name) => string.Join('\n', ScreenReader.Texts(Find(name)));

    /// <summary>Waits until the pointer can reach the control, scrolling to it if need be, and moves there.</summary>
    public void Hover(string name) => Reach(() => ScreenReader.Named(name), name);

    /// <inheritdoc cref="Hover(string)"/>
    public void Hover(SceneObject target) => Reach(() => [target], target.ToString());

    public void Click(string name)
    {
        Hover(name);
        ClickHere();
    }

    public void Click(SceneObject target)
    {
        Hover(target);
        ClickHere();
    }

    /// <summary>Clicks a control if it is within reach now, or comes within reach in that many seconds.</summary>
    public bool TryClick(string name, float seconds = 0) => TryClick(() => ScreenReader.Named(name), seconds);

    /// <inheritdoc cref="TryClick(string, float)"/>
    public bool TryClick(SceneObject target, float seconds = 0) => TryClick(() => [target], seconds);

    /// <summary>Moves the pointer onto the object if nothing is in front of it.</summary>
    public bool TryHover(SceneObject target) => ScreenReader.IsUsable(target) && TryPointAt(target);

    /// <summary>Presses the object, carries it to a point of the screen and lets go.</summary>
    public void Drag(SceneObject target, Vector2 to)
    {
        Hover(target);
        Input.MouseDown();
        Input.GlideTo(to);
        Input.MouseUp();
    }

    public void Drag(SceneObject target, SceneObject onto) => Drag(target, ScreenReader.BoundsOf(onto).Center);

    private bool TryClick(Func<IEnumerable<SceneObject>> candidates, float seconds)
    {
        var deadline = Game.Host.Time.UnscaledElapsed + seconds;
        while (!TryReach([.. candidates().Where(ScreenReader.IsUsable)]))
        {
            if (Game.Host.Time.UnscaledElapsed >= deadline)
            {
                return false;
            }

            Step(RetryFrames);
        }

        ClickHere();
        return true;
    }

    private void ClickHere()
    {
        Input.MouseDown();
        Input.MouseUp();
    }

    private void Reach(Func<IEnumerable<SceneObject>> candidates, string name) =>
        WaitUntil(() => TryReach([.. candidates().Where(ScreenReader.IsUsable)]), what: $"\"{name}\" to be in reach");

    private bool TryReach(List<SceneObject> candidates)
    {
        if (candidates.Exists(TryPointAt))
        {
            return true;
        }

        _ = candidates.Exists(TryScrollTowards);
        return false;
    }

    private bool TryScrollTowards(SceneObject target)
    {
        if (target.Parent?.FindInParents<ScrollView>() is not { } view
            || ScreenReader.PointOn(view.SceneObject) is not { } point)
        {
            return false;
        }

        var gap = ScreenReader.BoundsOf(target).Center - ScreenReader.BoundsOf(view.SceneObject).Center;
        Input.MoveTo(point);
        Input.Wheel(Math.Sign(view.Axis == Axis.Vertical ? gap.Y : -gap.X));
        RunFor(ScrollSeconds);
        return true;
    }

    private bool TryPointAt(SceneObject target)
    {
        if (ScreenReader.PointOn(target) is not { } point)
        {
            return false;
        }

        // A control that is still sliding in, or that moves when hovered, may leave the point before the click is over.
        Input.MoveTo(point);
        Step(2);
        return ScreenReader.IsUsable(target) && ScreenReader.Hits(point, target);
    }

    /// <summary>The scene and its texts, for the message of a failure.</summary>
    public string Describe() => $"Scene: {Scene}. Texts: {string.Join(" | ", ScreenReader.Texts().Take(40))}";
}
