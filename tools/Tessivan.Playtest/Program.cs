using System.CommandLine;
using Tessivan.Playtest.Shots;

var root = new RootCommand("Plays, photographs and measures the real game without a person.")
{
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
