namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>What a new player sees first.</summary>
public sealed class StartShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("start", game => game.Start().RunFor(3))];
}
