/*
 * Checks the signature that guards requests and answers, using fixed digests in place of
 * Network.md5. Two tests call the static conversions directly, one reads the address that the
 * client sends through the scripted transport, and the last posts a signed address to a
 * LocalServer. Texts and digests belong together: changing a message, a time or the key means
 * working out the digest anew.
 */
using KorvatFW;

namespace Zandu.Tests;

// The digests here were worked out with md5sum, so the client and the stand-in cannot be wrong together.
public sealed class SigningTests : ScriptedRun
{
    [Fact]
    public void A_query_is_sorted_and_escaped_and_signed_over_its_raw_values()
    {
        // The entries are put in unsorted, so msg coming before time proves the sorting. The name
        // in the second argument, gamedata_data, is left out of the resulting query.
        var form = new Dictionary<string, string> { ["time"] = "100", ["msg"] = "a b&c 熊", ["gamedata_data"] = "D+/=" };

        Assert.Equal("&msg=a+b%26c+%E7%86%8A&time=100&sign=5c8756ee2f489c1fe0c71c50a791dfd9",
            Network.Form_to_Http(form, ["gamedata_data"]));
    }

    /// <summary>
    /// The first row is the valid pattern. The next ones change the time, the body, the number of
    /// parts and the digest, one at a time. A bare array is accepted and comes back wrapped in an
    /// object under "list".
    /// </summary>
    [Theory]
    [InlineData("""{"code":1}|&&|df67fd7ec7bd4ee0ccee24c5ae0d3772""", 100, """{"code":1}""")]
    [InlineData("""{"code":1}|&&|df67fd7ec7bd4ee0ccee24c5ae0d3772""", 101, null)]
    [InlineData("""{"code":2}|&&|df67fd7ec7bd4ee0ccee24c5ae0d3772""", 100, null)]
    [InlineData("""{"code":1}|&&|df67fd7ec7bd4ee0ccee24c5ae0d3772|&&|x""", 100, null)]
    [InlineData("""{"code":1}|&&|""", 100, null)]
    [InlineData("[1,2]|&&|76a252299ed529169c8ed05619ee011e", 100, """{"list":[1,2]}""")]
    [InlineData("<html>|&&|1ab7830624c4fe07017525b0cf201fe5", 100, null)]
    public void An_answer_counts_only_as_JSON_signed_for_the_time_of_its_request(string text, long time, string? expected) =>
        Assert.Equal(expected, Network.Http_to_Json(text, time)?.ToString(Newtonsoft.Json.Formatting.None));

    [Fact]
    public void A_request_carries_true_Unix_time_and_the_offset_even_where_the_clocks_have_changed_since_1970()
    {
        using var abroad = new TestWorld(platform => http.Connect(platform) with { Calendar = new BerlinCalendar() });

        Client.GetServerTime(null);

        Assert.Equal("http://api.zandu.localhost:5280/api/date.php?&sid=&time=1780318800&uid=&sign=ebc242ccdb6cad21ca2c65d2f6f42c3b",
            http.Calls.Single().Url);
    }

    [Fact]
    public void The_stand_in_takes_a_signature_made_by_hand_and_refuses_a_wrong_one()
    {
        using var server = new LocalServer();
        using var run = new TestWorld(server.Connect);
        (bool, string) Post(string message) => run.Ask<(bool, string)>(done => Network.instance.Post(
            Config.feedback + $"&msg={message}&time=100&sign=f0f2810bea74c3838f60370fcd280580", null, (ok, text) =>
                done((ok, text))));

        // The answer is signed for the time in the request, so time=100 yields the same digest as
        // the valid row above. Post hands over the text with its signature still attached.
        Assert.Equal((true, """{"code":1}|&&|df67fd7ec7bd4ee0ccee24c5ae0d3772"""), Post("a+b"));
        Assert.Contains("403", Post("a+c").Item2);
    }
}
