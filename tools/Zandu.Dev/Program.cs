/*
 * Gathers the subcommands under one root, parses the arguments, and returns the invoked command's
 * result as the process exit code.
 */
using System.CommandLine;

var root = new RootCommand("Tools for making and checking Zandu Tales2. For the benchmarks, run ./dev bench.");

root.Add(Zandu.Dev.ArtCommand.Create());
root.Add(Zandu.Dev.SoundCommand.Create());
root.Add(Zandu.Dev.OpenCommand.Create());
root.Add(Zandu.Dev.CheckCommand.Create());
root.Add(Zandu.Dev.SoakCommand.Create());
root.Add(Zandu.Dev.SheetCommand.Create());
root.Add(Zandu.Dev.ServerCommand.Create());

return root.Parse(args).Invoke();
