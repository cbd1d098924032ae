/*
 * Tests how the player learns of, picks and unlocks game modes. Announcements appear one after
 * another at start-up, while the carousel shows the modes as a row of cards. AtCarousel brings up
 * that row with Zandu in the middle, and MiddleCard reads which card is centred once the row has
 * come to rest.
 */
namespace Zandu.Tests;

public class ModeTests
{
    [Fact]
    public void Start_up_announces_each_reached_mode_in_turn_and_its_ad_unlocks_zandu_for_good()
    {
        using var first = TestGame.AtHome(record => record.UnlockHightestLevel = 40, new() { NoAds = true });
        // The file with 40 stages is written before the second start. The fresh options give that
        // run ads, which the first one lacked.
        var game = first.Restart(new(), meanwhile: () =>
            SavedGame.Save(DataPath.LevelConfigFilePath, Enumerable.Range(1, 40).ToDictionary(stage => (double)stage, _ => 1.0)));

        Assert.Equal("Erase", game.Label("UIUnlockedModeTIps/BG/txtTitle"));
        game.Wait(2);
        game.Press("UIUnlockedModeTIps/BG/btnClose");
        Assert.Equal("Draw", game.Label("UIUnlockedModeTIps/BG/txtTitle"));
        // The ad behind this second announcement opens stage 1 and sets UnlockZandu, though the
        // title reads Draw.
        game.WatchAd("btnGo");

        game.AssertPlaying(stage: 1);
        Assert.True(game.OnDisk().UnlockZandu);
    }

    [Fact]
    public void A_locked_card_offers_an_ad_whose_unlock_is_saved_though_no_stage_was_opened()
    {
        using var game = AtCarousel(record => record.IsFirstIntoZandu = false);

        game.Tap(MiddleCard(game).Node);
        game.Wait(0.4f);
        game.WatchAd("btnYes");

        Assert.True(game.OnDisk().UnlockZandu);
        Assert.Equal([UIName.UIStageList], game.PopUps());
        Assert.False(game.Shows(UIName.UISelectMode));
    }

    /// <summary>
    /// Offsets from the start of the drag: 40 to the right brings in the previous card, 700 to the
    /// left only the next one, and 100 out and back to 0 leaves the row as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40f }, GameMode.DrawLine)]
    [InlineData(new[] { -700f }, GameMode.Adjudgement)]
    [InlineData(new[] { 100f, 0 }, GameMode.Zandu)]
    public void A_drag_of_any_length_moves_the_carousel_one_card(float[] through, GameMode centred)
    {
        using var game = AtCarousel();

        game.Drag([.. through.Prepend(0).Select(x => new Vector2(200 + x, 100))]);
        game.Wait(0.3f);

        Assert.Equal(centred, MiddleCard(game).gameMode);
        Assert.Equal(Vector2.One, MiddleCard(game).Node.Scale);
    }

    [Fact]
    public void An_arrow_pressed_twice_in_haste_steps_once_and_the_row_has_no_end()
    {
        using var game = AtCarousel();
        var seen = new List<GameMode>();

        for (var i = 0; i < 5; i++)
        {
            game.Tap("btnRight");
            // Tap does not wait as Press does, so this second tap lands while the row is still
            // moving and must be ignored.
            game.Tap("btnRight");
            game.Wait(0.6f);
            seen.Add(MiddleCard(game).gameMode);
        }

        // Five steps show five different modes and end at Zandu, where the row began, so it closes
        // into a ring.
        Assert.Equal([GameMode.Adjudgement, GameMode.StickerStrip, GameMode.Erase, GameMode.DrawLine, GameMode.Zandu], seen);
    }

    [Fact]
    public void Screens_and_texts_that_the_game_lacks_change_nothing()
    {
        using var game = AtCarousel(record => record.UnlockMora = true);

        game.Find("UISelectMode").Get<UISelectMode>().OnEnterMoraMode();
        // The button is forced into view because Press needs a control within reach.
        game.Find("btnSpecialLevels").SetActive(true);
        game.Press("btnSpecialLevels");
        Assert.True(game.Shows(UIName.UISelectMode));
        Assert.Equal(GameMode.Zandu, game.Manager.curMode);

        game.Manager.curMode = GameMode.FindItems;
        game.Manager.OpenUI(UIName.UIUnlockMode, isPopUI: true);
        game.Manager.OpenUI(UIName.UIUnlockStageTips, isPopUI: true);
        Assert.Equal(("Zandu", "Unlock"), (game.Label("UIUnlockMode/BG/txtTitle"), game.Label("txtUnlock")));
    }

    /// <summary>
    /// Home is a pop-up and has to be hidden first. The carousel is opened as an ordinary screen,
    /// so PopUps does not list it. The caller disposes of the game.
    /// </summary>
    private static TestGame AtCarousel(Action<PlayerData>? record = null)
    {
        var game = TestGame.AtHome(record);
        game.Manager.HidePopUps();
        game.Manager.OpenUI(UIName.UISelectMode, isPopUI: false);
        game.Step();
        return game;
    }

    /// <summary>
    /// Single throws unless exactly one shown card is within one unit of the centre, so let a
    /// moving row settle before calling this.
    /// </summary>
    private static ItemMode MiddleCard(TestGame game) =>
        game.Find("UISelectMode").All<ItemMode>().Single(card => card.IsShown && Math.Abs(card.Node.Position.X) < 1);
}
