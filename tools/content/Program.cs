using System.CommandLine;
using Glyphfall.Content;

var runtime = new Option<string?>("--runtime")
{
    Description = "Builds artifacts/package-RID instead, for the system of that runtime identifier.",
    HelpName = "RID",
};
var build = new Command("build", "Builds artifacts/package from content/. Run it from the repository's root.")
{
    runtime,
};
build.SetAction(given => ContentBuild.Run(Environment.CurrentDirectory, Console.Out, given.GetValue(runtime)) ? 0 : 1);

var layout = new Command("layout", "Makes and proves a layout for each level in content/levels that lacks a good one.");
layout.SetAction(_ => LayoutCommand.Run(Environment.CurrentDirectory, Console.Out) ? 0 : 1);

var root = new RootCommand("Turns the game's content sources into its package and checks them.")
{
    build,
    layout,
};
return root.Parse(args).Invoke();
