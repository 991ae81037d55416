/*
 * Gathers the playtest commands under one root and returns the invoked command's exit code.
 */
using System.CommandLine;
using Glyphfall.Playtest;

var root = new RootCommand("Plays the whole game without a player.")
{
    TourCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    KillsCommand.Create(),
};
return root.Parse(args).Invoke();
