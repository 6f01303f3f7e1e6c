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
        Log.Info($"OLD position: {Transform.Position}");
        Log.Info($"OLD localPosition{Transform.LocalPosition}");
        Transform.Position = new Vector2(0.5f).PercentToWorldPoint(FindInParents<Canvas>()!);
        Log.Info($"NEW position: {Transform.Position}");
        Log.Info($"NEW localPosition{Transform.LocalPosition}");
    }
}
