using System.Collections.Concurrent;
using SkiaSharp;

namespace Zandu.Engine;

/// <summary>Chooses a face from the system's fonts for each character: ours if it has it, else a bold one that does.</summary>
public static class Fonts
{
    private const string Family = "Comfortaa";
    private const string FallbackFamily = "Noto Sans";

    private static readonly Lazy<FontFace> main = new(() => new(SKTypeface.FromFamilyName(Family, SKFontStyle.Bold) ?? SKTypeface.Default));
    private static readonly ConcurrentDictionary<string, FontFace> fallbacks = new();
    private static readonly ConcurrentDictionary<(int Character, string Language), FontFace> chosen = new();

    /// <summary>The run's language tag, such as "zh-TW". Chinese and Japanese draw the same characters differently.</summary>
    public static string Language
    {
        get => PerRun<Choice>.Value.Language;
        set => PerRun<Choice>.Value.Language = value;
    }

    internal static FontFace Main => main.Value;

    internal static FontFace FaceFor(int character, string language) =>
        Main.Has(character) ? Main : chosen.GetOrAdd((character, language), static key => Fallback(key.Character, key.Language));

    private static FontFace Fallback(int character, string language)
    {
        var typeface = SKFontManager.Default.MatchCharacter(FallbackFamily, SKFontStyle.Bold, [FontTag(character, language)], character);
        return typeface is null ? Main : fallbacks.GetOrAdd(typeface.FamilyName, _ => new(typeface));
    }

    // The system's font list knows Chinese by region only. A name in a foreign script is looked up in its own language.
    private static string FontTag(int character, string language) => (character, language.ToLowerInvariant()) switch
    {
        ( >= 0x0E00 and <= 0x0E7F, _) => "th",
        ( >= 0x3040 and <= 0x30FF, _) or (_, ['j', 'a', ..]) => "ja",
        ( >= 0xAC00 and <= 0xD7AF, _) or (_, ['k', 'o', ..]) => "ko",
        (_, var tag) when tag.StartsWith("zh-hant") || tag is "zh-tw" or "zh-hk" => "zh-tw",
        ( >= 0x2E80, _) or (_, ['z', 'h', ..]) => "zh-cn",
        _ => language,
    };

    private sealed class Choice
    {
        public string Language = "en";
    }
}
