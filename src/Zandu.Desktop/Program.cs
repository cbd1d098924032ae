// Hands the arguments to the launcher, whose result becomes the exit code.
return Zandu.Desktop.Launcher.Run(args);
