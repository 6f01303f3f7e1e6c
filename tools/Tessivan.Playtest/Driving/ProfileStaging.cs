using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Driving;

/// <summary>Opens the profile, for pictures and tests.</summary>
public static class ProfileStaging
{
    public static GameDriver OpenProfile(this GameDriver game)
    {
        game.Open(SceneNames.MainMenu).Click("Camp/profile");
        game.RunFor(0.5f);
        return game;
    }
}
