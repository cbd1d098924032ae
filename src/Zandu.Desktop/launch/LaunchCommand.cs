/*
 * Declares the launch options once and attaches them to the command given to the constructor;
 * after parsing, Read gathers their values into a LaunchOptions. The same option objects serve for
 * registration and for lookup, so a new option needs a field, a place in the constructor's array
 * and a line in Read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zandu.Desktop;

/// <summary>The options of a run in a window, for any command that starts one.</summary>
public sealed class LaunchCommand
{
    private readonly Option<string> dataDir = new("--data-dir") { Description = "Keep progress and logs here", HelpName = "DIR" };
    private readonly Option<bool> offline = new("--offline") { Description = "Play as if there were no network" };
    private readonly Option<bool> noAds = new("--no-ads") { Description = "No ad is ever ready" };
    private readonly Option<Graphics> graphics = new("--graphics") { Description = "How to draw" };

    private readonly Option<WindowSize?> size = new("--size")
    {
        Description = "The window's size, such as 540x960",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string> adNetwork = new("--ad-network")
    {
        Description = "The ad network that this install came from; organic without it",
        HelpName = "NAME",
    };

    public LaunchCommand(Command command)
    {
        foreach (var option in new Option[] { dataDir, size, offline, adNetwork, noAds, graphics })
            command.Options.Add(option);
    }

    /// <summary>
    /// An option left out yields its type's default, so the folder and size are null and the
    /// switches false.
    /// </summary>
    public LaunchOptions Read(ParseResult line) => new()
    {
        DataFolder = line.GetValue(dataDir),
        Size = line.GetValue(size),
        Offline = line.GetValue(offline),
        Graphics = line.GetValue(graphics),
        Host = new() { NoAds = line.GetValue(noAds), AdNetwork = line.GetValue(adNetwork) },
    };

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The pattern wants exactly two parts: 540x960 and 540X960 can pass, while 540 and
        // 540x960x2 cannot.
        if (text.Split('x', 'X') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && new WindowSize(width, height) is { IsAllowed: true } parsed)
            return parsed;
        // The null below is not played with, since Launcher.Run refuses a line with errors before
        // its action runs.
        result.AddError($"--size takes WxH, from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");
        return null;
    }
}
