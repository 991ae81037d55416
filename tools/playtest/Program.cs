using System.CommandLine;
using Glyphfall.Playtest;

var root = new RootCommand("Plays the whole game without a player.")
{
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
