/*
 * Checks the helpers in Tool, and the copying of a file through EncryptStream, on real files and
 * simulated time. Each test gets a TestWorld of its own, whose folder holds the one file used and
 * whose clock and log serve the stopwatch test.
 */
using System.Security.Cryptography;
using KorvatFW;

namespace Zandu.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly TestWorld world = new();

    private string FilePath => Path.Combine(world.Folder, "file");

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_object_file_opens_only_with_its_key_and_as_its_own_type()
    {
        Tool.SerializeObjectToFile(FilePath, new ActionLog { action = "tiptoe", time = 7 });

        var read = Tool.DeserializeObjectFromFile<ActionLog>(FilePath);
        Assert.Equal(("tiptoe", 7), (read.action, read.time));
        Assert.DoesNotContain("tiptoe", File.ReadAllText(FilePath));
        Assert.Throws<InvalidCastException>(() => Tool.DeserializeObjectFromFile<PMRank>(FilePath));
        // The other key also has 16 characters, so it is the decryption that fails and not the
        // key's length.
        Assert.ThrowsAny<CryptographicException>(() => Tool.DeserializeObjectFromFile<ActionLog>(FilePath, "another-16-chars"));
    }

    [Fact]
    public void A_deep_copy_shares_nothing_and_a_field_copy_fills_the_names_that_match()
    {
        var original = new PMData { rankList = [new() { sid = "ann", time = 3 }], sum = 9 };
        original.myRank = original.rankList[0];
        var user = new Network.UserData { kf = "kept" };

        var copy = Tool.Clone(original);
        copy.rankList![0].sid = "bob";
        Tool.Clone(new Network.Order { channel = "web" }, user);

        Assert.Equal(("ann", 3, 9), (original.rankList[0].sid, copy.rankList[0].time, copy.sum));
        // The original's myRank and first row are one object, and the copy must keep that link
        // among its own objects instead of making two.
        Assert.Same(copy.rankList[0], copy.myRank);
        Assert.Equal(("web", "kept"), (user.channel, user.kf));
    }

    [Fact]
    public void Lists_and_orders_have_the_text_that_the_server_reads()
    {
        var json = Tool.ListToJson<ActionLog>([new() { actionType = "a", time = 5 }]);

        // The list is wrapped in an object under "target", and strings that were not set are
        // written as "" rather than left out. An order's fields are joined by "||" with one more
        // at the end, so an empty field shows as "||||".
        Assert.Equal("""{"target":[{"actionType":"a","time":5,"action":"","data":""}]}""", json);
        Assert.Equal(5, Tool.ListFromJson<ActionLog>(json).Single().time);
        Assert.Equal("2||scode||username||0||channel||1.0.0||订单号||||0||", new Network.Order().ToString());
    }

    [Fact]
    public void The_stopwatch_logs_only_laps_above_their_threshold()
    {
        // Each call measures from the one before: 0, then 500, then 250 ms. The lap is returned in
        // any case, but with a threshold of 300 just the 500 is logged.
        Assert.Equal(0, Tool.Watch(null, 0));
        world.Wait(0.5f);
        Tool.Watch("slow", 300);
        world.Wait(0.25f);

        Assert.Equal(250, Tool.Watch("quick", 300));
        Assert.Equal(["slow total: 500 ms"], world.LogLines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(10_000)]
    public void A_file_copied_through_its_own_stream_is_copied_once(int position)
    {
        var bytes = RandomNumberGenerator.GetBytes(10_000);
        File.WriteAllBytes(FilePath, bytes);

        // The whole file is written into itself from the position on, and the copy must stop at
        // the old end instead of reading its own output. From 100, the result is the first 100
        // bytes followed by all 10,000, unaltered; from 10,000 the file doubles.
        using (var stream = new EncryptStream(FilePath, FileMode.Open) { Position = position })
            stream.EncryptFile();

        Assert.Equal([.. bytes[..position], .. bytes], File.ReadAllBytes(FilePath));
    }
}
