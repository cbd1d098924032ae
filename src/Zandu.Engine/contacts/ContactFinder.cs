namespace Zandu.Engine;

internal sealed class ContactFinder
{
    public void Step() { }
}
