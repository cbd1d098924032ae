/*
 * Walks through the menus that open from the home screen or over it: the stage list, the settings,
 * the rating dialog with its feedback form, and the floating number. The tests start at home and
 * drive the controls with Press, Drag and the wheel, then check the screens, the event log and the
 * saved record.
 */
namespace Zandu.Tests;

public class MenuTests
{
    [Fact]
    public void The_stage_list_opens_at_the_furthest_stage_locks_the_rest_and_scrolls_by_drag_and_wheel()
    {
        using var game = TestGame.AtHome(record => record.UnlockHightestZanduLevel = 60);
        game.Press("btnStart");
        Assert.True(game.CanTap(game.StageButton(60)));
        // Stage 61 is one past the furthest unlocked, so the tap opens nothing and curLevel stays
        // 0.
        game.PickStage(61);
        Assert.Equal(0, game.Manager.curLevel);

        game.World.Pointer.Wheel(Vector2.Zero, new(0, -100));
        game.Wait(2);
        // CanTap tells whether the button is in reach, not whether it is unlocked: stage 100 is
        // locked but scrolled into view.
        Assert.True(game.CanTap(game.StageButton(100)));

        for (var swipes = 0; swipes < 8; swipes++)
            game.Drag([new(120, 400), new(120, -800)], speed: 60);
        game.Wait(2);
        game.PickStage(1);
        game.AssertPlaying(stage: 1);
    }

    [Fact]
    public void Switches_act_at_once_and_closing_saves_them_without_a_choice_of_language()
    {
        using var game = TestGame.AtHome(options: new() { Locale = "ru_RU" });

        game.Press("btnSetting", "toggleSound", "toggleVibration", "toggleMusic");
        // Checked before the settings are closed, because the switch must act without waiting for
        // the save.
        Assert.False(game.IsMusicOn());
        game.Press("btnClose");
        Assert.Equal((0, 0, false), (game.OnDisk().soundVolum, game.OnDisk().musicVolum, game.OnDisk().isVibrate));

        game.Press("btnSetting", "toggleSound", "toggleMusic");
        Assert.True(game.IsMusicOn());
        Assert.Equal(0.7f, AudioManager.Instance.SoundVolume);
        Assert.DoesNotContain(game.Events, line => line.StartsWith("CUSTOM Language"));
    }

    [Theory]
    [InlineData(3, "CUSTOM Feedback more dogs")]
    [InlineData(5, "CUSTOM RateFiveStar Some Network")]
    public void A_paid_install_is_asked_once_for_a_rating_which_leads_to_feedback_or_the_store(int stars, string outcome)
    {
        using var game = TestGame.AtHome(options: new() { AdNetwork = "Some Network" });
        game.Manager.curLevel = 6;
        game.Manager.OpenUI(UIName.UILevelPass, isPopUI: true);
        game.Wait(1);

        // The first btnOk comes with no star chosen and must leave the dialog open, or btnStar4
        // could not be reached. Of the two stars pressed, only the later one counts.
        game.Press("btnOk", "btnStar4", $"btnStar{stars}", "btnOk");
        // Three stars open the feedback form; five stars go straight to the store event.
        if (game.Shows(UIName.UIFeedback))
        {
            game.Press("inputComment");
            game.World.Keyboard.Type("more dogs");
            game.Step();
            game.Press("btnSubmit");
        }

        Assert.Equal([$"CUSTOM rate_L6 {stars}", outcome], game.Events[^2..]);
        Assert.True(game.OnDisk().isAppReviewed);
        Assert.Equal([UIName.UILevelPass], game.PopUps());
    }

    [Fact]
    public void The_floating_number_rises_and_is_gone()
    {
        using var game = TestGame.AtHome();
        var tip = (UIImgTxtTips)game.Manager.GetUIComponent(nameof(UIImgTxtTips), isPopUI: true);

        tip.SetTips(2.5f, new(100, 200), stayTime: 1);
        game.Wait(0.95f);
        Assert.Equal("X 2.5", tip.txtTips.Value);
        // The number starts at 200 and has risen about 50 after 0.95 of its 1 second; 0.1 seconds
        // later its time is over.
        Assert.Equal(250, tip.bg.Node.Position.Y, tolerance: 1);
        game.Wait(0.1f);

        Assert.True(tip.IsDestroyed);
    }
}
