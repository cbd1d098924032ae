using System.Reflection;

namespace Zandu.Tests;

/// <summary>A host whose interstitials and store show nothing and answer only when told to, as on a bad connection.</summary>
public class SlowHost : DispatchProxy
{
    private IKorvatHost real = null!;

    public List<OnIntersListener> Interstitials { get; } = [];
    public List<OnPayListener> Orders { get; } = [];

    public static SlowHost Attach(TestGame game)
    {
        var host = (SlowHost)(KorvatApp.Host = Create<IKorvatHost, SlowHost>());
        host.real = game.Host;
        return host;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (args is [.., OnIntersListener ad])
            Interstitials.Add(ad);
        else if (args is [.., OnPayListener order])
            Orders.Add(order);
        else
            return targetMethod!.Invoke(real, args);
        return null;
    }
}
