using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Reveals objects when a flag turns true, and never hides them again.</summary>
public sealed class SceneObjectBoolSOEnabler : Component
{
    public required BoolSO boolSO;
    public required List<SceneObject> objectsToEnable;

    protected override void OnEnable() => boolSO.OnChange += Reveal;

    protected override void OnDisable() => boolSO.OnChange -= Reveal;

    private void Reveal()
    {
        if (boolSO.Value)
        {
            objectsToEnable.ForEach(hidden => hidden.SetActive(true));
        }
    }
}
