/*
 * Runs a headless game with a single canvas for interface tests to build on. Show hangs an object
 * on the shared Screen and steps the game, so layout has run when it returns. PointOn then turns
 * that object's centre into the screen point a test aims at.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Tests.UI;

/// <summary>A game with one canvas whose units are screen pixels, 1920 by 1080.</summary>
public abstract class InterfaceTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Game already exists when the canvas is added
    /// to it.
    /// </summary>
    protected InterfaceTest() => Screen = Game.Add(new SceneObject("Canvas").With(new Canvas()));

    protected HeadlessGame Game { get; } = new();

    protected SceneObject Screen { get; }

    protected static string? Selected => Host.Events.Selected?.Name;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(string name, params Component[] components) =>
        new SceneObject(name).Sized(200, 100).With(new Image()).With(components);

    protected SceneObject Show(SceneObject child)
    {
        Screen.WithChildren(child);
        Game.Step();
        return child;
    }

    protected Vector2 PointOn(SceneObject target) =>
        Screen.Get<Canvas>().WorldToScreen(target.Rect.WorldBounds.Center);
}
