/*
 * Pictures the widget sheet in three states. Each lambda receives the driver returned by OpenIn
 * and only has to bring the widgets into the state to show, because Sheet opens the sheet before
 * it and runs the game on after it.
 */
using Tessivan.Content.Widgets;
using Tessivan.Engine.UI.Controls;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Shots.Catalogue;

/// <summary>Every widget, in every state that can be held still.</summary>
public sealed class WidgetShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("widgets", game =>
        {
            game.Input.ConnectGamepad();
            game.Find("sample.focused").Get<Button>().Select();
            game.Hover("Info");
            Notifications.Show("Not enough energy!");
        }),
        Sheet("widgets-menu", game =>
        {
            game.Click("Settings");
            // Gives the settings click time to take effect before the dropdown is clicked.
            game.RunFor(0.5f);
            game.Click("Menu Dropdown");
        }),
        Sheet("widgets-question", game => game.Click("sample.danger")),
    ];

    private static Shot Sheet(string name, Action<GameDriver> act) => new(name, game =>
    {
        act(new WidgetSheet().OpenIn(game));
        game.RunFor(0.7f);
    });
}
