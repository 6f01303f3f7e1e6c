namespace Tessivan.Engine.Platform;

/// <summary>Where the answer to a request for settings came from.</summary>
public enum SettingsOrigin
{
    Default,
    Cached,
    Remote,
}

/// <summary>The answer to a request for settings. The body is a JSON object.</summary>
public sealed record SettingsResponse(SettingsOrigin Origin, string Status, string Body = "{}");

/// <summary>The player has not agreed to share events.</summary>
public sealed class ConsentException(string reason) : Exception(reason);

/// <summary>A backend that serves settings and takes events. No call blocks; routines poll the tasks.</summary>
public interface IOnlineServices
{
    bool IsReachable { get; }

    bool IsSignedIn { get; }

    /// <summary>May be called again; without an environment it keeps the one it has.</summary>
    Task InitializeAsync(string? environment = null);

    Task SignInAnonymouslyAsync();

    /// <summary>Never fails: without the server the answer is the cached or the default one.</summary>
    Task<SettingsResponse> FetchSettingsAsync();

    /// <exception cref="ConsentException">Events will not be sent.</exception>
    Task CheckConsentAsync();

    void SendEvent(string name, IEnumerable<KeyValuePair<string, object>> values);
}
