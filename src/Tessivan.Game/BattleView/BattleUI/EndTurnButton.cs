/*
 * Recomputes whether the button can be pressed each time one of three shared values changes: cards
 * left to pick, the player-turn flag or the state name.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Makes the End Turn button usable only in the player's turn, with no cards left to pick.</summary>
public sealed class EndTurnButton : Component
{
    public required SceneObject endTurnButton;
    public required IntSO cardsLeftToPick;
    public required BoolSO playerTurnActive;
    public required StringSO currentState;

    private Button _button = null!;

    protected override void OnCreate()
    {
        _button = endTurnButton.Get<Button>();
        cardsLeftToPick.OnChange += Apply;
        playerTurnActive.OnChange += Apply;
        currentState.OnChange += Apply;
    }

    protected override void OnDisable()
    {
        cardsLeftToPick.OnChange -= Apply;
        playerTurnActive.OnChange -= Apply;
        currentState.OnChange -= Apply;
    }

    /// <summary>
    /// Reads all three values afresh, so the order in which they change doesn't matter. With 2
    /// cards left to pick the button stays unusable, even in the player's turn.
    /// </summary>
    private void Apply() => _button.Interactable =
        playerTurnActive.Value && cardsLeftToPick.Value == 0 && currentState.Value == StateNames.PlayerTurn;
}
