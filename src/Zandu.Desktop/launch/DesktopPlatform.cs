using System.Runtime.InteropServices;
using Zandu.Game;

namespace Zandu.Desktop;

/// <summary>What a run in a window is told of the machine.</summary>
internal static class DesktopPlatform
{
    public static Platform Create(string dataFolder, GameWindow window, bool offline) => new()
    {
        DataFolder = dataFolder,
        Facts = new()
        {
            AppName = GameStart.Title,
            AppVersion = typeof(GameStart).Assembly.GetName().Version!.ToString(3),
            AppIdentifier = "zandu.tales2",
            Name = Environment.MachineName,
            Model = $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            GraphicsDevice = window.GraphicsDevice,
            Locale = PreferredLocale(),
            Dpi = 96 * window.DisplayScale,
#if DEBUG
            IsDebugBuild = true,
#endif
        },
        Setting = Environment.GetEnvironmentVariable,

        // The default servers are on loopback, which a machine reaches even with its cable out.
        IsNetworkReachable = () => !offline,
        Http = offline ? new NoHttp() : new SystemHttp(),
        OpenUrl = OpenUrl,
    };

    private static unsafe string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return language is null or "C" or "POSIX" ? "en_US" : country is null ? language : $"{language}_{country}";
    }

    // Addresses can come from a server, and the system would as readily open a file or start a program.
    private static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto" or "market"))
            Log.Warning($"\"{url}\" is not a web, mail or store address, and is not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address.Host} could not be opened: {SDL_GetError()}");
    }
}
