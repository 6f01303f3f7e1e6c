using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>Covers the screen for a moment, so that the second half of a double click lands on nothing.</summary>
internal sealed class ClickShield : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnable() => StartRoutine(Lift());

    private IEnumerator<Wait> Lift()
    {
        yield return Wait.RealSeconds(Seconds);
        SceneObject.SetActive(false);
    }
}
