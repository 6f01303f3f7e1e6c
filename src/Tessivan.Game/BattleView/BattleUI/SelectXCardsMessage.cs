/*
 * Shows or hides one object from two shared values, the card count and the state name, until the
 * battle is won or lost.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Shows an object while the player, in their own turn, has cards to select.</summary>
public sealed class SelectXCardsMessage : Component
{
    public required SceneObject objectToEnable;
    public required IntSO intSO;
    public required StringSO currentState;

    protected override void OnEnable()
    {
        intSO.OnChange += Apply;
        currentState.OnValueChange += OnStateChanged;
        // The values may have been set before this was enabled, when no change would be heard.
        Apply();
    }

    protected override void OnDisable() => StopListening();

    private void OnStateChanged(string change)
    {
        if (currentState.Value is StateNames.Win or StateNames.Lose)
        {
            StopListening();
        }

        // After a win or loss this last call hides the object, since the state is no longer
        // PlayerTurn.
        Apply();
    }

    private void StopListening()
    {
        intSO.OnChange -= Apply;
        currentState.OnValueChange -= OnStateChanged;
    }

    private void Apply() => objectToEnable.SetActive(intSO.Value > 0 && currentState.Value == StateNames.PlayerTurn);
}
