/*
 * Fetches remote settings from one backend and posts gameplay events to it. A good answer is kept
 * in the data folder, and a failed fetch falls back on that copy, or on no settings at all. Events
 * leave only when sharing is allowed, marked with the environment last given to InitializeAsync
 * and with an installation id. That id is read or made once, at the first sign-in or event,
 * whichever comes sooner.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Tessivan.Engine.Platform;

namespace Tessivan.Desktop.Online;

/// <summary>
/// The online services over HTTP (see docs/online-services.md). All work is done off the main thread.
/// </summary>
internal sealed class HttpServices : IOnlineServices, IDisposable
{
    private const int LargestAnswer = 64 * 1024;

    private readonly Uri _root;
    private readonly string _dataFolder;
    private readonly bool _sharesEvents;
    private readonly HttpClient _client;
    private readonly Lazy<Task<Guid>> _installationId;
    private string _environment = "";

    public HttpServices(Uri root, string dataFolder, bool sharesEvents, TimeSpan? timeout = null)
    {
        // Dropping the query and ending in one slash makes relative names append: a path of
        // /api?x=1 becomes /api/, and settings.json resolves to /api/settings.json. Without the
        // slash it would replace api.
        _root = new Uri(root.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
        _dataFolder = dataFolder;
        _sharesEvents = sharesEvents;
        // An answer over 64 KB, or a wait beyond the timeout, makes the request throw, which
        // FetchSettingsAsync turns into its fallback.
        _client = new() { Timeout = timeout ?? TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = LargestAnswer };
        _installationId = new(() => Task.Run(ReadOrMakeInstallationId));
    }

    /// <summary>Only a request can tell, and a failed one costs nothing.</summary>
    public bool IsReachable => true;

    /// <summary>
    /// Testing IsValueCreated first keeps this check from starting the file work itself, as reading
    /// Value would.
    /// </summary>
    public bool IsSignedIn => _installationId is { IsValueCreated: true, Value.IsCompletedSuccessfully: true };

    private string CachePath => Path.Combine(_dataFolder, "remote-settings.json");

    public Task InitializeAsync(string? environment = null)
    {
        _environment = environment ?? _environment;
        return Task.CompletedTask;
    }

    public Task SignInAnonymouslyAsync() => _installationId.Value;

    public Task<SettingsResponse> FetchSettingsAsync() => Task.Run(async () =>
    {
        try
        {
            var body = await _client.GetStringAsync(new Uri(_root, "settings.json"));
            // Checked before the cache is written, so that a bad body does not replace the last
            // good one: text that is not JSON throws in Parse, and a valid [] throws below.
            if (JsonElement.Parse(body).ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("The settings are not a JSON object.");
            }

            TryWrite(CachePath, body);
            return new SettingsResponse(SettingsOrigin.Remote, "Success", body);
        }
        catch (Exception failure)
        {
            // Whatever a server does wrong, the game goes on without it.
            return TryRead(CachePath) is { } cached
                ? new SettingsResponse(SettingsOrigin.Cached, failure.Message, cached)
                : new SettingsResponse(SettingsOrigin.Default, failure.Message);
        }
    });

    public Task CheckConsentAsync() => _sharesEvents
        ? Task.CompletedTask
        : Task.FromException(new ConsentException("Events stay on this machine without --share-analytics."));

    /// <summary>An event that cannot be delivered is dropped.</summary>
    public void SendEvent(string name, IEnumerable<KeyValuePair<string, object>> values)
    {
        if (!_sharesEvents)
        {
            return;
        }

        // Taken on the caller's thread, so that later changes to the environment or the collection
        // do not reach the event. A name that occurs twice throws here, to the caller.
        var (environment, copy) = (_environment, new OrderedDictionary<string, object>(values));
        _ = Task.Run(async () =>
        {
            var installationId = await _installationId.Value;
            using var content = JsonContent.Create(new { name, environment, installationId, values = copy });
            // Buffered, so that it goes with a length: simple servers do not read chunks.
            await content.LoadIntoBufferAsync();
            using var answer = await _client.PostAsync(new Uri(_root, "events"), content);
        });
    }

    public void Dispose() => _client.Dispose();

    private static string? TryRead(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void TryWrite(string path, string text)
    {
        try
        {
            File.WriteAllText(path, text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Both files are conveniences: this sitting has what it needs in memory.
        }
    }

    private Guid ReadOrMakeInstallationId()
    {
        var path = Path.Combine(_dataFolder, "installation-id");
        // A missing, unreadable or garbled file fails the parse and leads to a new id. If that
        // cannot be written, it lasts only until the process ends.
        if (!Guid.TryParse(TryRead(path), out var id))
        {
            id = Guid.NewGuid();
            TryWrite(path, id.ToString());
        }

        return id;
    }
}
