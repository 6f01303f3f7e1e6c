namespace Tessivan.Game.Battle.Animation;

/// <summary>The clips that every entity has, each started by a trigger of the same name.</summary>
public static class EntityClips
{
    public const string Spell = "Attack1";
    public const string NormalAttack = "Attack2";
    public const string SpecialAttack = "Attack3";
    public const string Hurt = "Hurt";
    public const string Death = "Death";
}
