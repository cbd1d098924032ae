namespace Zandu.Tests;

internal static class Sample
{
    /// <summary>One of the scenes in content/Samples, over the first scene's flip-book ticker, once it has started.</summary>
    public static TestWorld Open(string name)
    {
        var run = new TestWorld();
        run.Build("FrameController: {}");
        Templates.Instantiate("Samples/" + name);
        run.Step(3);
        return run;
    }
}
