/*
 * Drives the settings menu of the real executable with pointer clicks on a virtual screen, then
 * checks that a termination signal ends it cleanly with the change saved. A rehearsal inside the
 * test process first marks the tutorial as completed and measures where the controls lie. It is
 * disposed before the executable starts, since both use the screen's data folder. A last driver on
 * that folder reads the setting back.
 */
using System.Numerics;
using Tessivan.Content;
using Tessivan.Desktop.Tests.Support;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Desktop.Tests;

public sealed class MainMenuTests
{
    private const int Paper = 0xF1E8DC;
    private const int Amber = 0xF2A93B;

    [ScreenTheory]
    [InlineData(true, 1, "TERM")]
    [InlineData(false, 1, "HUP")]
    [InlineData(true, 2, "TERM")]
    [InlineData(false, 2, "TERM")]
    public void ClicksChangeASettingOfTheRealGameAndASignalSavesIt(bool withGl, int density, string signal)
    {
        using var screen = new VirtualScreen(withGl);
        Vector2 mainButton, settings, header, toggle;
        using (var rehearsal = OnDataOf(screen))
        {
            Host.Saves.Save("CompletedTutorial", true);
            rehearsal.Open(SceneNames.MainMenu).RunFor(1);
            (mainButton, settings) = (Aim("firstRun", 0.9f), Aim("settings"));
            rehearsal.Click("settings");
            rehearsal.RunFor(1);
            (header, toggle) = (Aim("settingsOpen/Header", 0.1f), Aim("autoEndTurn/Track", 0.08f));

            // Gives a point at a fraction of the control's width and half its height: with a left
            // edge at 100 and a width of 200, 0.9 gives x = 280.
            Vector2 Aim(string name, float across = 0.5f)
            {
                var bounds = ScreenReader.BoundsOf(rehearsal.Find(name));
                return bounds.Min + (bounds.Size * new Vector2(across, 0.5f));
            }
        }

        using var game = screen.StartGame(new() { ["SDL_VIDEO_X11_SCALING_FACTOR"] = $"{density}" });
        screen.WaitForColour(mainButton, Amber);

        // The loading screen takes clicks until it is gone; the button lighting up shows that it is.
        screen.MoveTo(mainButton);
        Eventually.True(() => screen.Capture()[(int)mainButton.X, (int)mainButton.Y] != Amber, "the button lights up");
        screen.Click(settings);
        screen.WaitForColour(header, Paper);
        screen.Click(toggle);
        // The first button changed colour under the pointer, so the pointer leaves the toggle
        // before its exact colour is compared.
        screen.MoveTo(header);
        screen.WaitForColour(toggle, Amber);
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(!withGl, game.Errors.Contains("without OpenGL"));
        using var next = OnDataOf(screen);
        Assert.True(Assets.Settings.AutoEndTurn.Value);
    }

    private static GameDriver OnDataOf(VirtualScreen screen) =>
        new(VirtualScreen.Width, VirtualScreen.Height, options => options with { DataFolder = screen.DataFolder });
}
