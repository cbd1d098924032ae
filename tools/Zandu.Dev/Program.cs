using System.CommandLine;

var root = new RootCommand("Tools for making and checking Zandu Tales2");

return root.Parse(args).Invoke();
