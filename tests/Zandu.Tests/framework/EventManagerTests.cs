/*
 * Pins down how EventManager delivers named events: handler order, argument matching, failures,
 * and the hand-over from other threads to the main one. The handler table is static, whereas the
 * test world and the list of heard calls are fresh for each test, since xUnit builds a new
 * instance every time. Handlers append to that list, and the assertions read the order of calls
 * from it.
 */
namespace Zandu.Tests;

public sealed class EventManagerTests : IDisposable
{
    private readonly TestWorld run = new();
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Handlers_run_in_order_as_often_as_they_are_subscribed()
    {
        // First is subscribed twice and so runs twice, around Second. "E" reaches nobody, as names
        // are case-sensitive. Removing First takes away just its earliest entry, which leaves
        // "second", "first" for the last dispatch.
        EventManager.AddEvent("e", First);
        EventManager.AddEvent("e", Second);
        EventManager.AddEvent("e", First);
        EventManager.DispatchEvent("E");
        EventManager.DispatchEvent("e");
        EventManager.RemoveEvent("e", First);
        EventManager.DispatchEvent("e");
        Assert.Equal(["first", "second", "first", "second", "first"], heard);

        EventManager.RemoveEvent("e", First);
        EventManager.RemoveEvent("e", Second);
        // Removing the last handler must drop the name too; an empty list left under "e" would
        // fail here.
        Assert.Empty(EventManager.events);
    }

    [Fact]
    public void Arguments_reach_a_handler_that_matches_and_fail_on_one_that_does_not()
    {
        EventManager.AddEvent("e", (int number, string word) => heard.Add($"{number} {word}"));

        EventManager.DispatchEvent("e", 3, "gems");

        Assert.Equal(["3 gems"], heard);
        // Too few arguments, or the right ones in the wrong order, throw at the dispatch instead
        // of skipping the handler.
        Assert.ThrowsAny<Exception>(() => EventManager.DispatchEvent("e"));
        Assert.ThrowsAny<Exception>(() => EventManager.DispatchEvent("e", "gems", 3));
    }

    [Fact]
    public void An_error_in_a_handler_or_a_change_to_its_list_ends_the_dispatch_and_reaches_the_caller()
    {
        // In "throws" the first handler's exception keeps the second from running. In "changes"
        // the first handler adds to the list being walked, so the walk fails before First is
        // reached. Hence nothing is heard.
        EventManager.AddEvent("throws", (int _) => throw new FormatException());
        EventManager.AddEvent("throws", (int _) => First());
        EventManager.AddEvent("changes", () => EventManager.AddEvent("changes", Second));
        EventManager.AddEvent("changes", First);

        Assert.Throws<FormatException>(() => EventManager.DispatchEvent("throws", 1));
        Assert.Throws<InvalidOperationException>(() => EventManager.DispatchEvent("changes"));
        Assert.Empty(heard);
    }

    [Fact]
    public async Task Work_from_another_thread_is_taken_five_names_and_then_five_callbacks_a_frame()
    {
        run.World.MakeCurrent();
        EventManager.AddEvent("e", () => heard.Add("n"));
        // Awaited before anything is drained, so both queues hold seven entries, queued
        // alternately with the callback first.
        await Task.Run(() =>
        {
            for (var i = 0; i < 7; i++)
            {
                EventManager.Dispatch(() => heard.Add("c"));
                EventManager.MainThreadDispatchEvent("e");
            }
        });

        // Names go before callbacks whatever the queueing order, with at most five of each per
        // call. The first call yields five n and five c, the second the remaining two of each.
        EventManager.MainThreadCall();
        Assert.Equal("nnnnnccccc", string.Concat(heard));
        EventManager.MainThreadCall();
        Assert.Equal("nnnnncccccnncc", string.Concat(heard));
        Assert.Contains("执行主线程事件：e", run.LogLines);
    }

    private void First() => heard.Add("first");

    private void Second() => heard.Add("second");
}
