using System.CommandLine;

var root = new RootCommand("Plays the whole game without a player.");
return root.Parse(args).Invoke();
