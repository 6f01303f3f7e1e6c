using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Moves a card view for whoever has the right to: the pointer while it holds it, else the hand.</summary>
public interface IMover
{
    string name { get; }

    bool IsManual { get; }

    ScreenRect Rectangle { get; }

    void SetManualMode(bool isManualMode);

    void MoveTo(CardLocation newCardLocation, float speedOrDuration, bool isManualMovement, bool isSpeedBased);

    /// <summary>Ends the move under way at once, where it was going.</summary>
    void Settle();
}
