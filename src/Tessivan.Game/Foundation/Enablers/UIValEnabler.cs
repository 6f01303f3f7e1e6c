using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>Zeroes a number when enabled, and from then on shows an object while it is positive.</summary>
public sealed class UIValEnabler : Component
{
    public required SceneObject objectToEnable;
    public required IntSO intSO;

    protected override void OnEnable()
    {
        intSO.OnValueChange += Apply;
        intSO.Value = 0;
    }

    protected override void OnDisable() => intSO.OnValueChange -= Apply;

    private void Apply(int change) => objectToEnable.SetActive(intSO.Value > 0);
}
