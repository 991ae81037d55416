/*
 * Defines the commands build, layout and release, then parses the arguments and runs the one that
 * was named. Each action hands the current directory and the console to its class and turns the
 * returned bool into the exit code, 0 for success and 1 for failure.
 */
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
// Without --runtime the value is null, which selects the plain package.
build.SetAction(given => ContentBuild.Run(Environment.CurrentDirectory, Console.Out, given.GetValue(runtime)) ? 0 : 1);

var layout = new Command("layout", "Makes and proves a layout for each level in content/levels that lacks a good one.");
layout.SetAction(_ => LayoutCommand.Run(Environment.CurrentDirectory, Console.Out) ? 0 : 1);

// A second option of the same name, since release demands a runtime and build does not.
var releaseRuntime = new Option<string>("--runtime") { Required = true, HelpName = "RID" };
var version = new Option<string>("--version") { Required = true };
var files = new Option<string>("--files")
{
    Required = true,
    Description = "Lists each published file: its path, a tab, and its path in the program's folder.",
};
var staging = new Option<string>("--staging") { Required = true, Description = "A folder to empty and lay out." };
var release = new Command("release", $"Makes the archive of a published build in {ReleaseCommand.Folder}.")
{
    releaseRuntime,
    version,
    files,
    staging,
};
// The null-forgiving marks hold because a missing required option is a parse error, and then this
// action does not run.
release.SetAction(given => ReleaseCommand.Run(
    Environment.CurrentDirectory,
    Console.Out,
    given.GetValue(releaseRuntime)!,
    given.GetValue(version)!,
    given.GetValue(files)!,
    given.GetValue(staging)!));

var root = new RootCommand("Turns the game's content sources into its package and checks them.")
{
    build,
    layout,
    release,
};
return root.Parse(args).Invoke();
