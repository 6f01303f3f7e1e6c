using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Tests.Foundation;

/// <summary>Gives each test an empty headless game of its own.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts components on a new object in the running scene.</summary>
    protected SceneObject Add(params Component[] components) => Game.Add(new SceneObject("Object").With(components));

    protected static List<string> RecordLog()
    {
        List<string> lines = [];
        Log.MessageLogged += (message, _, _) => lines.Add(message);
        return lines;
    }
}
