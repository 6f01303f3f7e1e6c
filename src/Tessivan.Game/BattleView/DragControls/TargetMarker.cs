using Tessivan.Game.Battle.Targets;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Keeps the mark on the one target that a dragged card is aimed at.</summary>
public sealed class TargetMarker
{
    private bool _targeting;

    public Itargetable? currentTarget { get; private set; }

    public void BeginTargeting() => _targeting = true;

    public void SetFocus(Itargetable? target)
    {
        if (_targeting && target != currentTarget)
        {
            currentTarget?.RemoveFocus();
            currentTarget = target;
            target?.SetFocus();
        }
    }

    public void EndTargeting() => (currentTarget, _targeting) = (null, false);
}
