namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>Whom an effect aims at.</summary>
public enum TargetType
{
    None,
    AllEnemies,
    Self,
    OneEnemy,
}
