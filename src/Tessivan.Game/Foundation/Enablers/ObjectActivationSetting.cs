using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>An object that an enabler only ever shows, or only ever hides.</summary>
public readonly record struct ObjectActivationSetting(
    SceneObject target, ObjectActivationSetting.ActivationType activationType)
{
    /// <summary>Which way the enabler may switch the object.</summary>
    [Flags]
    public enum ActivationType
    {
        None = 0,
        Enable = 1,
        Disable = 2,
    }
}
