/*
 * Calls WarmUp before anything else, registers every launch option, then returns
 * LaunchOptions.Run's result as the exit code.
 */
using System.CommandLine;
using Gambolia;
using Gambolia.Desktop;

GameWindow.WarmUp();
var command = new RootCommand("Gambolia: a hub of casual games.");
foreach (var option in LaunchOptions.Options)
{
    command.Add(option);
}

return LaunchOptions.Run(command, args, "./play", (_, options) => MainLoop.Run(options));
