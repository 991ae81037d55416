using Glyphfall.Desktop;

return CommandLine.Run(args, Launcher.Play);
