using System.Security.Cryptography;
using System.Xml;
using Microsoft.AspNetCore.DataProtection;

namespace Zandu.Game;

/// <summary>Protects the stored password with a key in the data folder that only the user can read.</summary>
internal sealed class PasswordVault
{
    private IDataProtector? protector;

    private static string KeyFolder => Path.Combine(Device.DataFolder, "keys");

    public static string Protect(string password)
    {
        try
        {
            return string.IsNullOrEmpty(password) ? password : Protector().Protect(password);
        }
        catch (CryptographicException damaged) when (damaged.InnerException is XmlException)
        {
            // Left in place, a damaged key would fail every save from now on.
            Log.Warning("The password's key is damaged, and a new one takes its place.");
            Directory.Move(KeyFolder, RecordFile.NameToSetAside(KeyFolder));
            return (PerRun<PasswordVault>.Value.protector = Open()).Protect(password);
        }
    }

    /// <summary>The password, or an empty one when its key is lost: that must not cost the player the rest of the record.</summary>
    public static string Unprotect(string stored)
    {
        try
        {
            return string.IsNullOrEmpty(stored) ? stored : Protector().Unprotect(stored);
        }
        catch (Exception error) when (error is CryptographicException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("The stored password cannot be read, since its key is lost.");
            return "";
        }
    }

    private static IDataProtector Protector() => PerRun<PasswordVault>.Value.protector ??= Open();

    private static IDataProtector Open()
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(KeyFolder)
            : Directory.CreateDirectory(KeyFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return DataProtectionProvider.Create(folder, keys => keys.SetApplicationName("Zandu")).CreateProtector("Password");
    }
}
