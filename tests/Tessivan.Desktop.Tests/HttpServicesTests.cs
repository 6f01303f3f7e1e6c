/*
 * Runs the HTTP services against a real listener on the loopback address, with a temporary folder
 * for what they keep between runs. Where an answer is needed, a test starts the request, lets
 * Serve take it and reply, and only then awaits the result; awaiting first would wait on an answer
 * that nobody gives. Services built on the same folder share its cache and installation id.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Tessivan.Desktop.Online;
using Tessivan.Engine.Platform;

namespace Tessivan.Desktop.Tests;

public sealed class HttpServicesTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly HttpListener _server = new();
    private readonly Uri _root;

    public HttpServicesTests()
    {
        // Port 0 has the system pick a free port, which the probe gives back on disposal so that
        // the listener can take it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            _root = new Uri($"http://{probe.LocalEndpoint}/game");
        }

        _server.Prefixes.Add($"{_root}/");
        _server.Start();
    }

    public void Dispose()
    {
        _server.Close();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task SettingsComeFromTheServerAndThenFromTheCache()
    {
        using var services = new HttpServices(_root, _folder.FullName, sharesEvents: false);
        var fetch = services.FetchSettingsAsync();
        Assert.Equal("GET /game/settings.json", (await Serve(200, """{"a":1}""")).Request);
        Assert.Equal((SettingsOrigin.Remote, """{"a":1}"""), ((await fetch).Origin, (await fetch).Body));

        // With the server stopped, the same body can only come from the cache.
        _server.Stop();
        var later = await services.FetchSettingsAsync();
        Assert.Equal((SettingsOrigin.Cached, """{"a":1}"""), (later.Origin, later.Body));
    }

    [Theory]
    [InlineData(500, "{}", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, "[]", 0)]
    [InlineData(200, "{}", 70_000)]
    public async Task ABadAnswerGivesTheDefaults(int status, string body, int padding)
    {
        using var services = new HttpServices(_root, _folder.FullName, sharesEvents: false);
        var fetch = services.FetchSettingsAsync();
        // Padding of 0 leaves the body as it is; 70,000 turns "{}" into valid JSON of that length,
        // so only its size can be at fault.
        await Serve(status, body.PadRight(padding));

        Assert.Equal(SettingsOrigin.Default, (await fetch).Origin);
    }

    [Fact]
    public async Task ASilentServerIsGivenUpOn()
    {
        // The listener takes the request but nobody answers, so the 0.3 seconds must end it;
        // Patience merely keeps a hang from blocking the run.
        using var services = new HttpServices(_root, _folder.FullName, sharesEvents: false, TimeSpan.FromSeconds(0.3));

        Assert.Equal(SettingsOrigin.Default, (await services.FetchSettingsAsync().WaitAsync(Patience)).Origin);
    }

    [Fact]
    public async Task EventsAreSentOnlyWithConsentAndKeepOneInstallationId()
    {
        using var withheld = new HttpServices(_root, _folder.FullName, sharesEvents: false);
        await withheld.SignInAnonymouslyAsync();
        await Assert.ThrowsAsync<ConsentException>(withheld.CheckConsentAsync);
        // Had this been sent, it would wait first in line at the listener, and the first Serve
        // below would return it instead of BattleEnd.
        withheld.SendEvent("Withheld", []);

        HashSet<Guid> ids = [];
        // A second instance on the same folder must find the first one's id, so the set ends with
        // one entry.
        for (var sitting = 0; sitting < 2; sitting++)
        {
            using var services = new HttpServices(_root, _folder.FullName, sharesEvents: true);
            await services.InitializeAsync("production");
            services.SendEvent("BattleEnd", [new("money", 12), new("deck", "A_x2,")]);
            var (request, body) = await Serve(204, "");
            var sent = JsonElement.Parse(body);

            Assert.Equal("POST /game/events", request);
            Assert.Equal("BattleEnd production", $"{sent.GetProperty("name")} {sent.GetProperty("environment")}");
            Assert.Equal("""{"money":12,"deck":"A_x2,"}""", sent.GetProperty("values").GetRawText());
            ids.Add(sent.GetProperty("installationId").GetGuid());
        }

        Assert.Single(ids);
    }

    private async Task<(string Request, string Body)> Serve(int status, string answer)
    {
        var context = await _server.GetContextAsync().WaitAsync(Patience);
        using var reader = new StreamReader(context.Request.InputStream);
        var received = ($"{context.Request.HttpMethod} {context.Request.RawUrl}", await reader.ReadToEndAsync());
        context.Response.StatusCode = status;
        context.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: false);
        return received;
    }
}
