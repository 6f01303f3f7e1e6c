/*
 * Sets one uniform scale from the canvas size, first on start and then on each resize event.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Layout.Backgrounds;

/// <summary>Scales a background to cover its canvas some number of times along the tighter side.</summary>
public sealed class BackgroundResizer : Component
{
    public required ScreenRect screenRect;
    public required ScreenRect canvasScreenRect;
    public required CSharpEventSO resizeBackground;
    public float scale = 2;

    protected override void OnEnable() => resizeBackground.OnEventRaised += UpdateSize;

    protected override void OnStart() => UpdateSize();

    protected override void OnDisable() => resizeBackground.OnEventRaised -= UpdateSize;

    private void UpdateSize()
    {
        // The larger ratio wins so both sides are covered: ratios of 2 and 1 with scale 2 give 4.
        var needed = canvasScreenRect.Size / screenRect.Size;
        screenRect.LocalScale = new Vector2(Math.Max(needed.X, needed.Y) * scale);
    }
}
