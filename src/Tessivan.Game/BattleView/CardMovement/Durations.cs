namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>How long the hand's animations take, in seconds of game time.</summary>
public sealed class Durations
{
    public float general = 0.3f;
    public float draw = 0.1f;
    public float use = 0.1f;
    public float discard = 0.3f;
    public float discardAll = 0.3f;
    public float returnToDeck = 0.3f;
    public float useDelay = 0.7f;
    public float discardDelay = 0.1f;
    public float shuffleDeckDelay = 0.1f;
}
