/*
 * Passes a click on to a static method, which asks the host to quit.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Menus.Entries;

/// <summary>Quits the game.</summary>
public sealed class QuitButton : CustomButton
{
    public static void QuitGame() => Host.RequestQuit();

    public override void OnClick() => QuitGame();
}
