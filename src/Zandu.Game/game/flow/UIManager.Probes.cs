using KorvatFW;

namespace Zandu.Game;

// Whether the internet really answers, asked of two sites so that one being down or blocked does not decide.
public sealed partial class UIManager
{
    /// <summary>Who waits for each probe. A newer one takes over from one that is still waiting.</summary>
    private Action<bool>? action, actionBd;

    public void CheckInternetConnection(Action<bool> iaction)
    {
        action = iaction;
        StartRoutine(Probe(Deployment.Current.ProbeA, answered => action(answered)));
    }

    public void CheckInternetConnectionBD(Action<bool> iaction)
    {
        actionBd = iaction;
        StartRoutine(Probe(Deployment.Current.ProbeB, answered => actionBd(answered)));
    }

    /// <summary>Asks the second site only if the first fails.</summary>
    public void CheckInternetConnectState(Action<bool> stateCallback) => CheckInternetConnection(answered =>
    {
        if (answered)
            stateCallback(true);
        else
            CheckInternetConnectionBD(stateCallback);
    });

    /// <summary>Asks both sites at once, and calls back at the first success or the second failure.</summary>
    public void CheckInternetConnectionState(Action<bool> callback)
    {
        var undecided = 2;
        network.Post(Deployment.Current.ProbeA, null, Report);
        network.Post(Deployment.Current.ProbeB, null, Report);

        void Report(bool answered, string _)
        {
            if (undecided == 0)
                return;
            undecided = answered ? 0 : undecided - 1;
            if (undecided == 0)
                callback(answered);
        }
    }

    private static IEnumerable<Wait> Probe(string url, Action<bool> report)
    {
        using var transfer = Http.Send(new(HttpMethod.Get, url) { Timeout = TimeSpan.FromSeconds(2) });
        yield return Wait.Until(() => transfer.IsDone);
        report(transfer.Head?.Status == 200);
    }
}
