using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Zandu.Game;

/// <summary>
/// The string-keyed event bus. Handlers run at once, in the order they were added; an error in one, or a change to the
/// list being walked, ends the dispatch and reaches the caller. Only the two queues may be used from other threads.
/// </summary>
public class EventManager
{
    private const int MaxPerFrame = 5;

    private readonly Dictionary<string, List<Delegate>> handlers = [];
    private readonly ConcurrentQueue<string> calllist = new();
    private readonly ConcurrentQueue<Callback> MainThreadCallList = new();

    public delegate void Callback();

    public static Dictionary<string, List<Delegate>> events => Bus.handlers;

    private static EventManager Bus => PerRun<EventManager>.Value;

    public static void AddEvent(string eventName, Action callback) => CommonAdd(eventName, callback);

    public static void AddEvent<T>(string eventName, Action<T> callback) => CommonAdd(eventName, callback);

    public static void AddEvent<T1, T2>(string eventName, Action<T1, T2> callback) => CommonAdd(eventName, callback);

    public static void AddEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> callback) => CommonAdd(eventName, callback);

    public static void RemoveEvent(string eventName, Action callback) => CommonRemove(eventName, callback);

    public static void RemoveEvent<T>(string eventName, Action<T> callback) => CommonRemove(eventName, callback);

    public static void RemoveEvent<T1, T2>(string eventName, Action<T1, T2> callback) => CommonRemove(eventName, callback);

    public static void RemoveEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> callback) => CommonRemove(eventName, callback);

    public static void RemoveAllEvents() => events.Clear();

    public static void DispatchEvent(string eventName) => CommonDispatch(eventName, []);

    public static void DispatchEvent<T>(string eventName, T first) => CommonDispatch(eventName, [first]);

    public static void DispatchEvent<T1, T2>(string eventName, T1 first, T2 second) => CommonDispatch(eventName, [first, second]);

    public static void DispatchEvent<T1, T2, T3>(string eventName, T1 first, T2 second, T3 third) =>
        CommonDispatch(eventName, [first, second, third]);

    /// <summary>Queues an event for the main loop.</summary>
    public static void MainThreadDispatchEvent(string eventName) => Bus.calllist.Enqueue(eventName);

    /// <summary>Queues a callback for the main loop.</summary>
    public static void Dispatch(Callback callback) => Bus.MainThreadCallList.Enqueue(callback);

    /// <summary>Takes a few names and then a few callbacks off the queues, so that a burst is spread over frames.</summary>
    public static void MainThreadCall()
    {
        var bus = Bus;
        for (var i = 0; i < MaxPerFrame && bus.calllist.TryDequeue(out var eventName); i++)
        {
            Log.Info("执行主线程事件：" + eventName);
            DispatchEvent(eventName);
        }

        for (var i = 0; i < MaxPerFrame && bus.MainThreadCallList.TryDequeue(out var callback); i++)
            callback();
    }

    private static void CommonAdd(string eventName, Delegate callback)
    {
        if (!events.TryGetValue(eventName, out var list))
            events[eventName] = list = [];
        list.Add(callback);
    }

    private static void CommonRemove(string eventName, Delegate callback)
    {
        if (events.TryGetValue(eventName, out var list) && list.Remove(callback) && list.Count == 0)
            events.Remove(eventName);
    }

    private static void CommonDispatch(string eventName, object?[] arguments)
    {
        if (!events.TryGetValue(eventName, out var list))
            return;
        foreach (var handler in list)
        {
            try
            {
                // The arm dispatches at every drag move, so the common case must not allocate.
                if (handler is Action plain && arguments.Length == 0)
                    plain();
                else
                    handler.DynamicInvoke(arguments);
            }
            catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } error)
            {
                ExceptionDispatchInfo.Throw(error);
            }
        }
    }
}
