using System.Globalization;
using Hearthmarch.Desktop;

// The game writes its numbers one way, for the player and for the driver's shaders alike. The build turns the system's
// number formats off, but the environment can turn them back on, and a decimal comma then breaks a shader.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

return CommandLine.Run(args, Launcher.Play, Console.Out, Console.Error);
