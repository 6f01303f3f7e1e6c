using Tessivan.Engine.Platform;

namespace Tessivan.Game.Tests.Run;

/// <summary>A backend that answers when the test says so, and notes the names in the events it is sent.</summary>
internal sealed class RecordingServices : IOnlineServices
{
    public TaskCompletionSource<SettingsResponse> Settings { get; } = new();

    public List<string> Events { get; } = [];

    public bool IsReachable => true;

    public bool IsSignedIn => true;

    public Task InitializeAsync(string? environment = null) => Task.CompletedTask;

    public Task SignInAnonymouslyAsync() => Task.CompletedTask;

    public Task<SettingsResponse> FetchSettingsAsync() => Settings.Task;

    public Task CheckConsentAsync() => Task.FromException(new ConsentException("Not asked."));

    public void SendEvent(string name, IEnumerable<KeyValuePair<string, object>> values) =>
        Events.Add($"{name}: {string.Join(' ', values.Select(value => value.Key))}");
}
