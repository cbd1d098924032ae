/*
 * Gives the install an id that stays the same between runs, kept in a file in the given folder. A
 * well-formed stored id wins; otherwise a new one is written and returned.
 */
using System.Security.Cryptography;

namespace Zandu.Host;

/// <summary>The install's random id. The game makes its account from it, so only the user may read the file.</summary>
internal static class InstallId
{
    private const int Digits = 32;

    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "install-id");
        // Made before any file access, so there is an id to return even when reading or writing
        // fails.
        var fresh = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        try
        {
            // Only 32 hex digits, after trimming, are accepted. A file with 31 is overwritten with
            // the fresh id.
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: Digits } kept && kept.All(char.IsAsciiHexDigit))
                return kept;
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            // Setting UnixCreateMode throws on Windows, hence the check.
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using var file = new StreamWriter(path, options);
            file.Write(fresh);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that exists but cannot be read also ends here, before the write, so it is
            // left as it was.
            Log.Warning($"The install id holds for this run only: {error.Message}");
        }

        return fresh;
    }
}
