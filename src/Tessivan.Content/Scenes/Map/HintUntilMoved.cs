using Tessivan.Engine.Scenes;

namespace Tessivan.Content.Scenes.Map;

/// <summary>Takes the map's hint away once the player has moved or zoomed the map, as it says to.</summary>
/// <remarks>It lies over the top of the sheet, where chambers come to lie too; once it is followed it only hides them.</remarks>
internal sealed class HintUntilMoved : Component
{
    protected override void OnEnable()
    {
        Assets.Map.Dragged.OnEventRaised += Leave;
        Assets.Map.Pinched.OnEventRaised += Leave;
    }

    protected override void OnDisable()
    {
        Assets.Map.Dragged.OnEventRaised -= Leave;
        Assets.Map.Pinched.OnEventRaised -= Leave;
    }

    private void Leave() => SceneObject.SetActive(false);
}
