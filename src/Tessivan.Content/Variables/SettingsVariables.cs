using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the player chooses in the settings.</summary>
public sealed class SettingsVariables
{
    public readonly FloatSO MusicVolume = new("musicVolume", 0.7f) { IsSaveable = true };
    public readonly FloatSO EffectsVolume = new("effectsVolume", 0.8f) { IsSaveable = true };

    /// <summary>The player's choice. An automatic speed-up writes a variable of its own, never this one.</summary>
    public readonly FloatSO GameSpeed = new("gameSpeed", 1) { IsSaveable = true };

    public readonly BoolSO DeveloperMode = new("devMode") { IsSaveable = true };
    public readonly BoolSO AutoEndTurn = new("autoEndTurn") { IsSaveable = true };
    /// <summary>The window size the player chose; 0 until then, when the window fits the screen.</summary>
    public readonly IntSO WindowWidth = new("width") { IsSaveable = true };

    public readonly IntSO WindowHeight = new("height") { IsSaveable = true };
    public readonly BoolSO ResolutionChanged = new("resolutionChanged");

    /// <summary>Not saved: the bike has to be connected again after a restart.</summary>
    public readonly BoolSO BikeMode = new("bikeMode");

    /// <summary>Divides the root of the power, so at 10 an easy 100 W gives a multiplier of 1.</summary>
    public readonly FloatSO BikeDifficulty = new("bikeDifficulty", 10) { IsSaveable = true };
}
