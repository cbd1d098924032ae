/*
 * Turns the client's callbacks into return values for tests. Ask makes the world current, starts
 * the operation, and lets Await step the world until a result is there; Load does the same for
 * saved data.
 */
using KorvatFW;
using Newtonsoft.Json.Linq;

namespace Zandu.Tests;

internal sealed record Reply(bool IsOk, JObject? Ret)
{
    /// <summary>
    /// Null when there is no reply object or it lacks the member, so a comparison with a number
    /// then fails without throwing.
    /// </summary>
    public int? Code => (int?)Ret?["code"];
    public int? Error => (int?)Ret?["errorcode"];
}

internal static class Asking
{
    /// <summary>Steps until the condition holds, leaving the network real time to do its part.</summary>
    public static void Await(this TestWorld world, Func<bool> condition)
    {
        // The limit is 60 seconds of real time, whatever the game clock says. The short sleep
        // applies to real HTTP alone, since scripted answers need no time outside the game.
        for (var end = DateTime.UtcNow.AddSeconds(60); !condition(); world.Step())
        {
            Assert.True(DateTime.UtcNow < end, "Still waiting; the log ends: " + string.Join('\n', world.LogLines.TakeLast(5)));
            if (world.World.Platform.Http is SystemHttp)
                Thread.Sleep(1);
        }
    }

    /// <summary>Runs an operation to its one callback.</summary>
    public static Reply Ask(this TestWorld world, Action<AnswerCallback> operation) =>
        world.Ask<Reply>(done => operation((isok, ret) => done(new(isok, ret))));

    public static T Ask<T>(this TestWorld world, Action<Action<T>> operation)
    {
        world.World.MakeCurrent();
        var results = new List<T>();
        operation(results.Add);
        world.Await(() => results.Count > 0);
        // Two more steps give a wrongly repeated callback the chance to arrive, and Single then
        // fails on it.
        world.Step(2);
        return Assert.Single(results);
    }

    public static (Reply Reply, T? Data) Load<T>(this TestWorld world) =>
        world.Ask<(Reply, T?)>(done => Network.instance.LoadData<T>((isok, ret, data) => done((new(isok, ret), data))));
}
