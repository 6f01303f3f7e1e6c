namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>The careful player's exchange rates: what one of each thing is worth in damage dealt.</summary>
internal static class Worth
{
    public const float Health = 1.6f;
    public const float MaxHealth = 2;
    public const float Gold = 0.35f;
    public const float Energy = 6;
    public const float Card = 3;
    public const float Upgrade = 2.5f;
    public const float Curse = -6;
    public const float Rot = 1.7f;
    public const float Bleed = 1.2f;
    public const float Thorns = 2;

    /// <summary>One monster fewer, on top of the damage that it took.</summary>
    public const float Kill = 8;

    public const float Death = -1000;

    /// <summary>How many times more a gain is worth when it lasts for the run.</summary>
    public const float ForTheRun = 5;
}
