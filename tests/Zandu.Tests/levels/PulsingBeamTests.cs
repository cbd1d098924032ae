namespace Zandu.Tests;

public class PulsingBeamTests
{
    // The beams are live for the first three seconds of every five, however faint.
    [Theory]
    [InlineData(3.1f, true)]
    [InlineData(5.0f, false)]
    [InlineData(7.5f, false)]
    [InlineData(8.1f, true)]
    public void The_beams_call_the_police_only_while_they_are_live(float crossAt, bool wins) =>
        Assert.Equal((wins, wins ? null : Losses.Caught), TimedGrab.At(crossAt, template: 79));
}
