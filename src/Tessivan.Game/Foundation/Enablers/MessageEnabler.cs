using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>On a change of either variable, shows an object if the text matches and the number is positive.</summary>
public sealed class MessageEnabler : Component
{
    public required SceneObject objectToEnable;
    public required StringSO stringSO;
    public required IntSO intSO;
    public required string stringToCompare;

    protected override void OnEnable()
    {
        stringSO.OnValueChange += Apply;
        intSO.OnValueChange += Apply;
    }

    protected override void OnDisable()
    {
        stringSO.OnValueChange -= Apply;
        intSO.OnValueChange -= Apply;
    }

    private void Apply<T>(T change) => objectToEnable.SetActive(stringSO.Value == stringToCompare && intSO.Value > 0);
}
