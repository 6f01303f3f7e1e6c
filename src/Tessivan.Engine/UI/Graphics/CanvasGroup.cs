using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.UI.Graphics;

/// <summary>Fades its object and everything under it, or takes them out of the player's reach.</summary>
public sealed class CanvasGroup : Component, IDrawScope
{
    public float Alpha { get; set; } = 1;

    public bool BlocksRaycasts
    {
        get;
        set
        {
            field = value;
            NoteSceneChange();
        }
    } = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether no group on the object or above it forbids interaction.</summary>
    public static bool AllowsInteraction(SceneObject sceneObject)
    {
        for (var each = sceneObject; each is not null; each = each.Parent)
        {
            if (each.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
            {
                return false;
            }
        }

        return true;
    }

    void IDrawScope.Apply(ref DrawState state)
    {
        state.Alpha *= Math.Clamp(Alpha, 0, 1);
        state.BlocksRays &= BlocksRaycasts;
    }
}
