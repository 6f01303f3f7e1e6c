using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>Hides the Guide's words while a card is aimed on a wide screen.</summary>
/// <remarks>
/// With no top bar in the lesson, the plate that asks for a target takes the top of the screen, which the bubble
/// fills; the plate says then what the Guide said, and the words come back when the card is played or put back.
/// A tall screen has the plate above the hand, clear of the bubble.
/// </remarks>
internal sealed class GivingWayToAim : Component
{
    public required StringSO state;

    protected override void OnEnable()
    {
        state.OnValueChange += Apply;
        Apply(state.Value);
    }

    protected override void OnDisable() => state.OnValueChange -= Apply;

    private void Apply(string change)
    {
        var isAiming = state.Value == StateNames.Targeting && Host.Screen.Width >= Host.Screen.Height;
        var words = Get<CanvasGroup>();
        (words.Alpha, words.Interactable, words.BlocksRaycasts) = isAiming ? (0, false, false) : (1, true, true);
    }
}
