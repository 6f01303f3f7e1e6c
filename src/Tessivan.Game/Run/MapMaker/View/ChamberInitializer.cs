using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Shows each chamber of the run's map as one of its children.</summary>
public sealed class ChamberInitializer : Component
{
    public required ProgressTrackerSO progressTrackerSo;
    public required Func<SceneObject> chamberTemplate;

    /// <summary>How large a chamber, and the cursor on it, is drawn.</summary>
    public static float ScaleOf(Chamber chamber) => chamber.isBoss ? 1.5f : 1;

    protected override void OnEnable() => progressTrackerSo.OnChambersReady += UpdateDisplay;

    protected override void OnDisable() => progressTrackerSo.OnChambersReady -= UpdateDisplay;

    private static void Bind(Chamber chamber, SceneObject view)
    {
        view.Transform.LocalPosition = chamber.position;
        view.Transform.LocalScale = new Vector2(ScaleOf(chamber));
        view.Get<ChamberDetails>().Initialize(chamber);
    }

    private void UpdateDisplay() =>
        UIList.Display(progressTrackerSo.chambers, Transform, Bind, SceneObject.From(chamberTemplate));
}
