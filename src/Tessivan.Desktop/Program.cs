/*
 * Starts the game from the command line: declares the options, lets their parsers refuse bad
 * values, and runs the game in the command's action, whose result becomes the exit code. That is 0
 * when DesktopGame.Run returns true, and 1 when it returns false or the game cannot start.
 */
using System.CommandLine;
using Tessivan.Content;
using Tessivan.Desktop;
using Tessivan.Desktop.Online;
using Tessivan.Engine.Storage;

// Comes first, so that help and parse errors have a console to appear on.
Notices.UseParentConsole();

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where saves are kept",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tessivan")),
    CustomParser = result =>
    {
        if (result.Tokens is [{ Value: { Length: > 0 } path }])
        {
            return new DirectoryInfo(path);
        }

        result.AddError("--data-dir needs the name of a folder.");
        return null;
    },
};
var services = new Option<Uri?>("--services")
{
    HelpName = "URL",
    Description = "The backend for remote settings; without one nothing touches the network",
    CustomParser = result =>
    {
        // A relative address fails TryCreate. The scheme is tested too because other absolute URIs
        // parse, such as ftp ones or, on Linux, a plain path like /srv.
        if (Uri.TryCreate(result.Tokens.SingleOrDefault()?.Value, UriKind.Absolute, out var url)
            && url.Scheme is "http" or "https")
        {
            return url;
        }

        result.AddError("--services needs an http or https URL.");
        return null;
    },
};
var shareAnalytics = new Option<bool>("--share-analytics") { Description = "Send gameplay events to that backend" };
var command = new RootCommand("Tessivan, a deck-building card battle game.") { dataFolder, services, shareAnalytics };
command.SetAction(options =>
{
    var folder = options.GetRequiredValue(dataFolder).FullName;
    // Without --services this stays null, whatever --share-analytics says. Otherwise the client is
    // disposed only after Run has returned or thrown.
    using var online = options.GetValue(services) is { } url
        ? new HttpServices(url, folder, options.GetValue(shareAnalytics))
        : null;
    try
    {
        return DesktopGame.Run(folder, TessivanGame.Start, online) ? 0 : 1;
    }
    catch (Exception error) when (error is StartupException or DataFolderException)
    {
        Notices.Fatal(error.Message);
        return 1;
    }
});

// The game answers signals itself, and takes as long over saving as it needs. The window needs the main thread.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
