using Hearthmarch.Desktop;

return CommandLine.Run(args, Launcher.Play, Console.Out, Console.Error);
