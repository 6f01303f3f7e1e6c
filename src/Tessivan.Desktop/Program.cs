using System.CommandLine;
using Tessivan.Content;
using Tessivan.Desktop;
using Tessivan.Engine.Storage;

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
var command = new RootCommand("Tessivan, a deck-building card battle game.") { dataFolder };
command.SetAction(options =>
{
    try
    {
        return DesktopGame.Run(options.GetRequiredValue(dataFolder).FullName, TessivanGame.Start) ? 0 : 1;
    }
    catch (Exception error) when (error is StartupException or DataFolderInUseException)
    {
        Notices.Fatal(error.Message);
        return 1;
    }
});

// The game answers signals itself, and takes as long over saving as it needs. The window needs the main thread.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
