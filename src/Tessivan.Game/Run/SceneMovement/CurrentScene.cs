using Tessivan.Engine.Hosting;

namespace Tessivan.Game.Run.SceneMovement;

/// <summary>The saved name of the scene in which a resumed run opens. Without it there is no run to resume.</summary>
public static class CurrentScene
{
    public const string Key = "CurrentScene";

    public static bool Exists => Host.Saves.HasKey(Key);

    /// <exception cref="KeyNotFoundException">There is no run.</exception>
    public static string Read() => Host.Saves.Load<string>(Key);

    public static void Write(string sceneName) => Host.Saves.Save(Key, sceneName);

    public static void Delete() => Host.Saves.DeleteKey(Key);
}
