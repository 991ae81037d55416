/*
 * Hands the arguments to CommandLine, which plays through Launcher, and returns the exit code.
 */
using Glyphfall.Desktop;

WindowedProgram.AttachParentConsole();
return CommandLine.Run(args, Launcher.Play);
