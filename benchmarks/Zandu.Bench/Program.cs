using Zandu.Bench;

// Start-up time and memory belong to a whole process, so the benchmark starts copies of itself, each in one of these roles.
switch (args)
{
    case [Role.Game, .. var options]:
        return Launcher.Run(options);
    case [Role.Bare, var graphics]:
        BareWindow.Run(Enum.Parse<Graphics>(graphics));
        return 0;
    case [Role.Tour, var graphics]:
        Role.Answer(Tour.Run(Enum.Parse<Graphics>(graphics)));
        return 0;
    case [] or ["--opengl"] or ["--software"]:
        if (args is not ["--software"])
            Report.Print(Graphics.OpenGL);
        if (args is not ["--opengl"])
            Report.Print(Graphics.Software);
        return 0;
    default:
        Console.Error.WriteLine("Usage: ./dev bench [--opengl | --software]");
        return 2;
}
