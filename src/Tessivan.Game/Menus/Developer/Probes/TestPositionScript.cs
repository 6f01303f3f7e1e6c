using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Menus.Developer.Probes;

/// <summary>Moves to the middle of its canvas, and logs where it was and is.</summary>
public sealed class TestPositionScript : Component
{
    protected override void OnStart()
    {
        Report("OLD");
        Transform.Position = new Vector2(0.5f).PercentToWorldPoint(FindInParents<Canvas>()!);
        Report("NEW");
    }

    private void Report(string age)
    {
        Log.Info($"{age} position: {Transform.Position}");
        Log.Info($"{age} localPosition{Transform.LocalPosition}");
    }
}
