namespace Tessivan.Game.Battle.Entities;

/// <summary>The two sides of a battle; each name is also the tag of that side's entities.</summary>
public static class Teams
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
