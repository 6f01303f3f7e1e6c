using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>When a text changes, shows an object if it matches and hides it if not.</summary>
public sealed class UIStringEnabler : Component
{
    public required SceneObject objectToEnable;
    public required StringSO stringSO;
    public required string stringToCompare;

    protected override void OnEnable() => stringSO.OnValueChange += Apply;

    protected override void OnDisable() => stringSO.OnValueChange -= Apply;

    private void Apply(string change) => objectToEnable.SetActive(stringSO.Value == stringToCompare);
}
