using System.CommandLine;
using Glyphfall.Content;

var build = new Command("build", "Builds artifacts/package from content/. Run it from the repository's root.");
build.SetAction(_ => ContentBuild.Run(Environment.CurrentDirectory, Console.Out) ? 0 : 1);

var root = new RootCommand("Turns the game's content sources into its package and checks them.")
{
    build,
};
return root.Parse(args).Invoke();
