namespace Zandu.Tests;

public class DumplingSteamTests
{
    private const float LastDrag = 0.25f;

    // The steam covers the first four seconds of every six. Each touch is so near a change that the arm is home only after it.
    [Theory]
    [InlineData(5.7f, true)]
    [InlineData(9.7f, false)]
    public void The_steam_must_be_up_when_the_dumplings_are_home_whatever_it_was_at_the_touch(float touchAt, bool wins) =>
        Assert.Equal((wins, wins ? null : Losses.Seen), TimedGrab.At(touchAt - LastDrag, template: 53));
}
