/*
 * Checks downloads and plain requests over real connections. RawServer sends scripted answers, so
 * a test can break off, overrun or mislabel a body, while LocalServer serves whole files for
 * pausing and updates. Downloads run as routines that move on only while the world is stepped,
 * which Await does until its condition holds. The rule throughout is that a file counts as
 * complete only when its bytes are known to be the right ones.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using KorvatFW;

namespace Zandu.Tests;

public sealed class DownloadTests
{
    private const string Whole = "0123456789";
    /// <summary>
    /// These end after a header line, without the blank line that closes the headers, so a row can
    /// add its own. Ten and NoLength are closed.
    /// </summary>
    private const string Ok = "200 OK\nConnection: close\n", Partial = "206 Partial Content\nConnection: close\n";
    private const string Ten = Ok + "Content-Length: 10\n\n", NoLength = Ok + "\n";

    /// <summary>
    /// A row gives the bytes held, the answers to HEAD and GET, the bytes left and whether it
    /// completes. In the first, 4 bytes are held of 10, the server sends 4-9, and the file becomes
    /// whole. A body that stops early stays on disk to be resumed, one that overruns or belongs to
    /// another range or file empties the file, and an error status leaves it untouched.
    /// </summary>
    [Theory]
    [InlineData("0123", Ten, Partial + "Content-Range: bytes 4-9/10\n\n456789", Whole, true)]
    [InlineData(Whole, Ten, "500 Not to be asked\n\n", Whole, true)]
    // It ignores the range; the file held is longer than the real one.
    [InlineData("0123", Ten, Ten + Whole, Whole, true)]
    [InlineData(Whole + "stale", Ten, Ten + Whole, Whole, true)]
    // It gives no length: only a body that marks its own end can be known to be whole.
    [InlineData("0123", NoLength, Ok + "Transfer-Encoding: chunked\n\na\n" + Whole + "\n0\n\n", Whole, true)]
    [InlineData("", NoLength, Ok + "Transfer-Encoding: chunked\n\n4\n0123\n", "0123", false)]
    [InlineData("", NoLength, NoLength + "01234", "01234", false)]
    // It ends early, sends too much, or sends another range or another file.
    [InlineData("", Ten, Ten + "01234", "01234", false)]
    [InlineData("0123", Ten, Partial + "Content-Range: bytes 4-9/10\n\n45", "012345", false)]
    [InlineData("0123", Ten, Partial + "Content-Range: bytes 4-9/10\n\n456789abc", "", false)]
    [InlineData("0123", Ten, Partial + "Content-Range: bytes 0-5/10\n\n012345", "", false)]
    [InlineData("0123", Ten, Partial + "Content-Range: bytes 4-9/12\n\nabcdef", "", false)]
    // It fails.
    [InlineData("0123", Ten, "404 Not Found\nContent-Length: 6\n\nsorry!", "0123", false)]
    [InlineData("0123", "404 Not Found\n\n", Ten + Whole, "0123", false)]
    public void A_download_is_reported_complete_only_with_the_right_bytes(string held, string head, string get, string left,
        bool completes)
    {
        using var server = new RawServer(request => request.StartsWith("HEAD") ? head : get);
        using var world = new TestWorld(platform => platform with { Http = new SystemHttp() });
        var path = Path.Combine(world.Folder, "file");
        // Written even when nothing is held, so those rows start from an empty file.
        File.WriteAllText(path, held);
        var reports = new List<(long Downloaded, long Total)>();

        var download = Network.FW.StartRoutine(Network.instance.CorDownloadFile(server.Url, path, (got, of) =>
            reports.Add((got, of))));
        world.Await(() => !download.IsRunning);

        Assert.Equal(left, File.ReadAllText(path));
        // A report whose count reaches its total is what tells a caller that the file is done. It
        // must come exactly once, as (10, 10), or not at all.
        Assert.Equal(completes ? [(10, 10)] : [], reports.Where(report => report.Downloaded >= report.Total));
        // The range runs from the 4 bytes held to the total of 10. Range ends are inclusive, so a
        // server whose last byte is 9 shortens it to 4-9.
        if (get.StartsWith(Partial))
            Assert.Contains("Range: bytes=4-10", server.Requests.Last());
    }

    [Fact]
    public void A_paused_download_goes_on_where_it_stopped_even_when_started_twice()
    {
        using var server = new LocalServer();
        using var world = new TestWorld(server.Connect);
        var (client, path, real) = (Network.instance, Path.Combine(world.Folder, "new/sample.bin"),
            server.Options.Files["sample.bin"]);

        // Pauses from within the first report, so the routine ends with part of the file on disk.
        var first = Network.FW.StartRoutine(client.CorDownloadFile(Config.staticUrl + "sample.bin", path, (_, _) =>
            client.Pause = true));
        world.Await(() => !first.IsRunning);
        var held = new FileInfo(path).Length;
        // Neither empty nor whole, or the rest of the test would not be about resuming.
        Assert.InRange(held, 1, real.Length - 1);

        client.Pause = false;
        var reports = new List<long>();
        // Both calls write to the same path and the same list of reports. If both appended, the
        // bytes would be doubled or mixed, which the comparison at the end would show.
        client.DownloadFile(Config.staticUrl + "sample.bin", path, (got, _) => reports.Add(got));
        client.DownloadFile(Config.staticUrl + "sample.bin", path, (got, _) => reports.Add(got));
        world.Await(() => reports.Contains(real.Length));

        // A first report below the bytes held would mean that the download had started over.
        Assert.True(reports[0] >= held);
        Assert.True(real.AsSpan().SequenceEqual(File.ReadAllBytes(path)));
    }

    [Fact]
    public void An_update_fetches_the_missing_files_in_turn_and_then_signals_its_end()
    {
        using var server = new LocalServer();
        using var world = new TestWorld(server.Connect);
        // Puts a file of this name in the data folder, so the update has to skip it.
        Network.instance.SaveCache("held", "", needEncode: false);
        var finished = new List<(int, string)>();

        Network.instance.DownloadUpdate([new() { abname = "held" }, new() { abname = "notes.bundle" }, new() { abname = "pictures.bundle" }], report =>
        {
            // The closing signal has a total of 0, which tells it from a finished file. The index
            // is the place in the list counted from 1, so the first file fetched reports 2.
            if (report.Downloaded == report.Total)
                finished.Add((report.index, report.Total > 0 ? report.ABName : "end"));
        });
        world.Await(() => finished.Count == 3);

        Assert.Equal([(2, "notes.bundle"), (3, "pictures.bundle"), (3, "end")], finished);
        // The exact list also shows that no partial file is left beside the finished ones.
        Assert.Equal(["held", "notes.bundle", "pictures.bundle"],
            Directory.GetFiles(DataFiles.Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_site_whose_certificate_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Valid from yesterday until tomorrow, so its dates cannot be the cause of the refusal.
        using var certificate = new CertificateRequest("CN=raw.localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var site = new RawServer(_ => "200 OK\nContent-Length: 2\n\nhi", certificate);
        using var world = new TestWorld(platform => platform with { Http = new SystemHttp() });

        var (ok, why) = world.Ask<(bool, string)>(done => Network.instance.Post(site.Url, null, (ok, text) => done((ok, text))));

        Assert.False(ok);
        // Shows that it was the secure connection that failed, not some other step.
        Assert.Contains("SSL", why);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_neither_frames_nor_quitting_and_times_out()
    {
        using var server = new RawServer(_ => null);
        // Not in a using statement, because quitting while a request is still open is part of the
        // test.
        var world = new TestWorld(platform => platform with { Http = new SystemHttp() });
        using var endless = Http.Send(new(HttpMethod.Get, server.Url));
        // Only this request has a short limit, and while it times out the other must remain open.
        using var limited = Http.Send(new(HttpMethod.Get, server.Url) { Timeout = TimeSpan.FromSeconds(0.1) });

        world.Await(() => limited.IsDone);
        Assert.Equal(("The request timed out.", false), (limited.Error, endless.IsDone));
        world.Dispose();

        // The request ends on another thread after the world is gone, so the test waits for it,
        // for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => endless.IsDone, 30_000));
    }
}
