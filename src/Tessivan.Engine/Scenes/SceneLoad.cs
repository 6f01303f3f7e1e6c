namespace Tessivan.Engine.Scenes;

/// <summary>A scene on its way in: it is built in one frame, and replaces the running scene in the next.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress => IsDone ? 1 : Built is null ? 0 : 0.5f;

    /// <summary>True once the new scene has started, or the load has failed.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>True when the scene is unknown or could not be built; the old scene then stays.</summary>
    public bool HasFailed { get; internal set; }

    internal List<SceneObject>? Built { get; set; }
}
