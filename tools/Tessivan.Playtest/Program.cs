/*
 * Joins three subcommands into one command line and returns the chosen command's result as the
 * exit code.
 */
using System.CommandLine;
using Tessivan.Playtest.Bench;
using Tessivan.Playtest.Play;
using Tessivan.Playtest.Shots;

var root = new RootCommand("Plays, photographs and measures the real game without a person.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
