/*
 * Checks which faults are sent to the server and what their text holds. Tests write to Log, and
 * Reports picks the sent texts out of the calls that the scripted HTTP recorded.
 */
using KorvatFW;

namespace Zandu.Tests;

public sealed class ErrorReportTests : ScriptedRun
{
    /// <summary>
    /// Calls without a "log" value give null and are dropped by OfType.
    /// </summary>
    private string[] Reports => [.. http.Calls.Select(call => ScriptedHttp.QueryOf(call)["log"]).OfType<string>()];

    [Fact]
    public void Faults_of_the_main_loop_are_reported_but_not_twice_in_a_row()
    {
        http.Always = "{code:1}";
        Network.FW.bIsShowStackTrace = false;

        for (var i = 0; i < 3; i++)
        {
            // The second A repeats the first and is not sent. The warning in between makes the
            // third count as new, though it is not sent itself.
            if (i == 2)
                Log.Warning("W");
            Log.Error("A");
        }

        Log.Assert(false, "B");
        // A fault on another thread is logged but not reported, so C is missing below.
        var other = new Thread(() => Log.Error("C"));
        other.Start();
        other.Join();

        const string Error = "deviceName: headless\ndeviceModel: headless\noperatingSystem:none\ngraphicsDeviceName: software\n\nError: A\nstack trace: ";
        Assert.Equal([Error, Error, "Assert: B\nstack trace: "], Reports);
        world.TakeErrors();
    }

    [Theory]
    [InlineData(null, 6)]
    [InlineData("raw:nonsense", 1)]
    public void A_report_that_fails_does_not_cause_another(string? answer, int attempts)
    {
        http.Answer = _ => answer;
        Network.GetKvtFW();

        Log.Exception(new IOException("disk full"));
        // Long enough for the retries: no answer leads to six attempts, an unreadable one to a
        // single attempt.
        world.Wait(120);

        Assert.Equal(attempts, http.Calls.Count);
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void Neither_the_log_nor_a_report_holds_a_password_token_secret_or_key()
    {
        // As on the home screen's path, the name is the password too.
        Ask("{code:1,t:'the-token',sid:1,scode:'s2',country:'',continent:''}", done => Client.Login("same id", "same id", done));
        EnterGameServer();

        Assert.False(Ask("raw:forged", done => Client.GetExcel("table", done)).IsOk);
        Assert.DoesNotContain("same", Assert.Single(world.TakeErrors()).Message);
        Log.Error($"the-token login-secret same id {Config.Key} ?pass=other");

        Assert.Contains("Error: *** *** *** *** ?pass=***\n", Reports[^1]);
        // Only logged text is masked; the request itself still carries the real name.
        Assert.Equal("same id", http.LastQuery["adid"]);
        world.TakeErrors();
    }
}
