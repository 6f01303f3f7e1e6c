using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots;

/// <summary>A named picture. <paramref name="Stage"/> takes a fresh driver, with no scene yet, to the moment.</summary>
public sealed record Shot(string Name, Action<GameDriver> Stage);

/// <summary>The shots of one area of the game. Every class that implements this is in the catalogue.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
