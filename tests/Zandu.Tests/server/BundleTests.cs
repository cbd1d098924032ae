/*
 * Checks how bundles are read and how assets are looked up in them. A test packs assets in memory,
 * Install writes the bytes into the data folder and loads them by name, and ABManager is then
 * asked for assets by path and type. A refused bundle and an asset that cannot be had both come
 * back as null, not as an exception.
 */
using System.Text;
using KorvatFW;

namespace Zandu.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_asset_comes_from_the_bundle_loaded_last_and_else_from_the_games_own_content()
    {
        // Both names mean "Notes/A": case, the Assets/Resources prefix and the extension make no
        // difference to the lookup.
        Install("first", Pack(("Assets/Resources/Notes/A.json", "first")));
        Install("second", Pack(("assets/resources/notes/a.json", "second")));

        Assert.Equal("second", ABManager.LoadResource<TextAsset>("Notes/A")?.Text);
        // The name exists but holds text, so asking for a sprite finds nothing.
        Assert.Null(ABManager.LoadResource<Sprite>("Notes/A.json"));
        // Unloading the newest bundle does not put the one before back in its place: "first" is
        // still loaded, but is found only when named.
        ABManager.UnLoadResource("second");

        Assert.Null(ABManager.LoadResource<TextAsset>("Notes/A"));
        Assert.Equal("first", ABManager.LoadResource<TextAsset>("Assets/Resources/Notes/A.json", "first")?.Text);
        Assert.Same(Art.Sprite("loot/gem"), ABManager.LoadResource<Sprite>("loot/gem"));
        Assert.NotNull(ABManager.LoadResource<AudioClip>("audio/BGM"));
        Assert.Null(ABManager.LoadResource<TemplateAsset>("../content/Scenes/Main"));
    }

    [Fact]
    public async Task Templates_and_sounds_are_ready_to_use_and_a_damaged_asset_is_null()
    {
        // Forty silent frames of 1,152 samples: MPEG-1 layer 3, mono, 32 kHz.
        byte[] frame = [0xFF, 0xFB, 0x18, 0xC0, .. new byte[140]];
        // Packed without a key, which the loader accepts too. Three assets share the name "bad",
        // so the type asked for decides which of them is tried.
        Install("mixed", BundleFormat.Pack(new Dictionary<string, byte[]>
        {
            ["hush.mp3"] = [.. Enumerable.Repeat(frame, 40).SelectMany(bytes => bytes)],
            ["gem.prefab"] = "{ name: prize, art: loot/gem }"u8.ToArray(),
            ["bad.png"] = [1, 2, 3],
            ["bad.mp3"] = [1, 2, 3],
            ["bad.prefab"] = "{ a: ["u8.ToArray(),
        }, key: null));

        Assert.Equal("prize", Templates.Instantiate(ABManager.LoadResource<TemplateAsset>("Gem")!.Description).Name);
        Assert.Null(ABManager.LoadResource<Sprite>("bad"));
        Assert.Null(ABManager.LoadResource<AudioClip>("bad"));
        Assert.Null(ABManager.LoadResource<TemplateAsset>("bad"));
        var hush = ABManager.LoadResource<AudioClip>("Hush")!;
        // 40 frames of 1,152 samples at 32,000 a second last 1.44 seconds; the tolerance is about
        // one frame.
        Assert.Equal(1.44, hush.Length, 0.04);
        Assert.All(await hush.Samples, sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("zandu-dev-bundle")]
    public void No_damage_to_a_bundle_throws_or_gives_a_wrong_asset(string? key)
    {
        var sound = BundleFormat.Pack(new Dictionary<string, byte[]> { ["a.json"] = "the quick brown raccoon"u8.ToArray() }, key);
        // Takes each position in turn, once cutting the file there (at 0 it is empty) and once
        // changing that byte. XOR with a value other than zero always alters it.
        for (var i = 0; i < sound.Length; i++)
        {
            Assert.Null(Install("cut", sound[..i]));
            var text = Install("flipped",
                [.. sound[..i], (byte)(sound[i] ^ 0x41), .. sound[(i + 1)..]])?.LoadAsset<TextAsset>("a.json")?.Text;
            // A changed byte may go unnoticed by the loader as long as the text is right; what
            // must not come out is a different text.
            Assert.True(text is null or "the quick brown raccoon");
            // Unloaded so that the next round reads the new file instead of finding this bundle
            // still loaded.
            ABManager.UnLoadResource("flipped");
        }

        // The name "cut" has failed on every round, and must load as soon as its file is whole.
        Assert.NotNull(Install("cut", sound));
    }

    [Fact]
    public void A_bundle_with_another_key_or_a_name_that_leads_outside_is_refused()
    {
        // With this folder in place "inner/../sound" leads to a real file, so the refusal below is
        // due to the name. The last line loads that same file by its plain name.
        Directory.CreateDirectory(Path.Combine(DataFiles.Folder, "inner"));

        Assert.Null(Install("locked", BundleFormat.Pack(new Dictionary<string, byte[]>(), "some-other-key-1")));
        Assert.Null(Install("climber", Pack(("assets/../../a.json", ""))));
        Assert.Null(Install("rooted", Pack(("/etc/a.json", ""))));
        Assert.Null(Install("inner/../sound", Pack(("a.json", ""))));
        Assert.Null(ABManager.LoadAssetBundle("missing"));
        Assert.NotNull(ABManager.LoadAssetBundle("sound"));
    }

    private static byte[] Pack(params (string Name, string Text)[] assets) =>
        BundleFormat.Pack(assets.ToDictionary(asset => asset.Name, asset => Encoding.UTF8.GetBytes(asset.Text)),
            Deployment.Current.BundleKey);

    private AssetBundle? Install(string name, byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(DataFiles.Folder).FullName, name), bytes);
        return ABManager.LoadAssetBundle(name);
    }
}
