using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Run.Analytics;

/// <summary>Named values that a scene's screens collect for its next analytics event.</summary>
public sealed class AnalyticsSO : DataAsset
{
    public string eventName = "";
    public OrderedDictionary<string, object> data = [];

    /// <summary>Adds to a text value, which starts out empty.</summary>
    public void Append(string key, string text) => data[key] = $"{data.GetValueOrDefault(key)}{text}";
}
