/*
 * Follows a shared text variable while enabled; each change shows or hides the bubble's pieces and
 * passes a non-empty text to the typer.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Effects;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Tutorial;

/// <summary>Types out each new text, and hides while there is nothing to say.</summary>
public sealed class SpeechBubble : Component
{
    public required StringSO text;
    public required SceneObject[] objectsToEnable;
    public required MessageTyper messageTyper;

    protected override void OnEnable() => text.OnChange += UpdateText;

    protected override void OnDisable() => text.OnChange -= UpdateText;

    private void UpdateText()
    {
        var speaks = !string.IsNullOrEmpty(text.Value);
        // The pieces are switched on before typing begins, and an empty text only hides them
        // without calling the typer.
        Array.ForEach(objectsToEnable, piece => piece.SetActive(speaks));
        if (speaks)
        {
            messageTyper.TypeMessage(text.Value);
        }
    }
}
