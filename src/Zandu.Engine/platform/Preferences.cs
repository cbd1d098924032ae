/*
 * Holds the values as strings in one dictionary per store, filled from preferences.json when the
 * store is made. Reads are answered from memory, while each change rewrites the whole file through
 * SafeFile. The dictionary doubles as the lock, which also keeps two saves from overlapping.
 */
using System.Globalization;
using System.Text.Json;

namespace Zandu.Engine;

/// <summary>Small values by name, kept in the data folder between runs. Each change is written at once; safe on any thread.</summary>
public static class Preferences
{
    public static bool Has(string key) => PerRun<Store>.Value.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => PerRun<Store>.Value.Get(key) ?? fallback;

    /// <summary>
    /// A missing key reads as empty text, which does not parse, so it gives the fallback just as
    /// "abc" would.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static void SetString(string key, string value) => PerRun<Store>.Value.Set(key, value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private sealed class Store
    {
        private readonly string path = Path.Combine(Device.DataFolder, "preferences.json");
        private readonly Dictionary<string, string?> values;

        public Store() => values = Read();

        public string? Get(string key)
        {
            lock (values)
                return values.GetValueOrDefault(key);
        }

        public void Set(string key, string value)
        {
            lock (values)
            {
                // Memory changes before the disk does: after a failed save the new value still
                // holds for this run, and the next successful save writes it too.
                values[key] = value;
                try
                {
                    SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"The preferences could not be saved: {error.Message}");
                }
            }
        }

        private Dictionary<string, string?> Read()
        {
            try
            {
                return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllBytes(path)) ?? [] : [];
            }
            catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"The preferences could not be read, and are set aside: {error.Message}");
                // Moved away so that the next save does not overwrite the damaged file. The move
                // may fail as well; the guard logs that and the store still starts empty.
                Log.Guard(() => File.Move(path, path + ".damaged", overwrite: true));
                return [];
            }
        }
    }
}
