namespace Tessivan.Engine.Platform;

/// <summary>The services of a game without a backend: default settings, and events that go nowhere.</summary>
public sealed class OfflineServices : IOnlineServices
{
    public bool IsReachable => false;

    public bool IsSignedIn => false;

    public Task InitializeAsync(string? environment = null) => Task.CompletedTask;

    public Task SignInAnonymouslyAsync() => Task.CompletedTask;

    public Task<SettingsResponse> FetchSettingsAsync() =>
        Task.FromResult(new SettingsResponse(SettingsOrigin.Default, "Offline"));

    public Task CheckConsentAsync() => Task.CompletedTask;

    public void SendEvent(string name, IEnumerable<KeyValuePair<string, object>> values)
    {
    }
}
