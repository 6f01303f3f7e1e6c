/*
 * Opens the map at several adventures and numbers of moves, clicks one control at most, and runs
 * the game for a second or two so that the picture settles. The entries share no state of their
 * own: OpenMap sets up the run, and the click works on what it opened.
 */
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>The map, from its first chamber to its last.</summary>
public sealed class MapShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("map-start", game => game.OpenMap().RunFor(2)),
        new("map-daily", game =>
        {
            game.OpenMap(adventure: 0, moves: 3).Click("Next Chamber");
            game.RunFor(2);
        }),
        new("map-trader", game =>
        {
            game.OpenMap(adventure: 3).Click("map.trader");
            game.RunFor(2);
        }),
        new("map-closed", game =>
        {
            // Nothing is clicked to open the panel first, so this relies on the map arriving with
            // it open.
            game.OpenMap(adventure: 5, moves: 3).Click("Chamber Panel/Close");
            game.RunFor(2);
        }),
        new("map-closed-start", game =>
        {
            game.OpenMap().Click("Chamber Panel/Close");
            game.RunFor(2);
        }),
        new("map-deck", game =>
        {
            game.OpenMap().Click("Top Bar/Deck");
            game.RunFor(1);
        }),
        new("map-deep", game => game.OpenMap(adventure: 10, moves: 99).RunFor(2)),
    ];
}
