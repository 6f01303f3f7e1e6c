namespace Tessivan.Game.BattleView.DragControls;

/// <summary>The pointer input of a card view.</summary>
public interface IDragger
{
    void SetDraggable(bool isDraggable);
}
