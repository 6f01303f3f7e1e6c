using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the player chooses in the settings.</summary>
public sealed class SettingsVariables
{
    public readonly FloatSO MusicVolume = new("musicVolume", 0.7f) { IsSaveable = true };
    public readonly FloatSO EffectsVolume = new("effectsVolume", 0.8f) { IsSaveable = true };
}
