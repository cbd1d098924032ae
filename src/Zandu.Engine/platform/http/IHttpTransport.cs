namespace Zandu.Engine;

public interface IHttpTransport
{
    /// <summary>Returns at once and never throws; the outcome, good or bad, goes into <paramref name="transfer"/>.</summary>
    void Start(HttpCall call, Transfer transfer);
}
