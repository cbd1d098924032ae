/*
 * Tests UIManager's register of screens by name, and the work it does each frame and at each
 * resize. Every test starts from a game at its home screen and goes through Manager.
 * GetUIComponent and OpenUI bring screens up, CloseUI hides or destroys them, and the tests
 * compare the register with what is actually shown.
 */
namespace Zandu.Tests;

public sealed class ScreenRegistryTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    private UIManager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_is_made_once_stays_on_its_layer_and_comes_to_the_top_without_replaying_its_animation()
    {
        // Rate is opened second and so covers the settings; the wait lets both opening animations
        // finish.
        var settings = Manager.GetUIComponent(UIName.UISetting, isPopUI: true);
        Manager.OpenUI(UIName.UIRate, isPopUI: true);
        game.Wait(1);

        // The second request says isPopUI: false, yet returns the same screen, still on the pop-up
        // layer and now its last child. No frame passes before the scale is read, so a replayed
        // pop-in would show as a scale other than one.
        Assert.Same(settings, Manager.GetUIComponent(UIName.UISetting, isPopUI: false));

        Assert.Same(settings.Node, Manager.popUI.Children[^1]);
        Assert.Equal(Vector2.One, settings.Content!.Scale);
    }

    [Fact]
    public void A_hidden_screen_stays_registered_and_a_destroyed_one_is_made_afresh_in_the_same_frame()
    {
        var first = Manager.GetUIComponent(UIName.UISetting, isPopUI: true);

        // GetUIIsOpened tells whether a screen is registered, not whether it is visible: after a
        // mere hiding it is true while GetUIActive is false.
        Manager.CloseUI(UIName.UISetting, isDestory: false);
        Assert.Equal((true, false), (Manager.GetUIIsOpened(UIName.UISetting), Manager.GetUIActive(UIName.UISetting)));

        Manager.CloseUI(UIName.UISetting, isDestory: true);
        // No frame passes between destroying and asking again, so the name must be free at once;
        // otherwise the dying screen would be returned.
        var second = Manager.GetUIComponent(UIName.UISetting, isPopUI: true);
        game.Step();
        Assert.Equal((true, true), (first.IsDestroyed, second.IsShown));
    }

    [Fact]
    public void Closing_all_spares_only_the_one_named()
    {
        var spared = Manager.GetUIComponent(UIName.UISetting, isPopUI: true);

        Manager.CloseAllUIWithOut(spared);
        Assert.Same(spared, Assert.Single(Manager.uis.Values, screen => screen.IsShown));

        Manager.CloseAllUI();
        Assert.False(spared.IsShown);
        Assert.Contains("关闭所有UI", game.LogLines);
    }

    [Fact]
    public void An_unknown_name_cannot_be_opened_and_is_ignored_by_the_rest()
    {
        // Opening needs a template and throws without one, while closing and querying an unknown
        // name do nothing harmful and report false.
        Assert.Throws<ContentException>(() => Manager.OpenUI("UINowhere", isPopUI: true));
        Manager.CloseUI("UINowhere", isDestory: true);

        Assert.False(Manager.GetUIIsOpened("UINowhere"));
    }

    [Fact]
    public void The_manager_drains_the_event_queues_in_every_frame_and_then_moves_its_phase_on()
    {
        float? seen = null;
        // The callback sees 0.99, so the queues are drained before the phase advances. The phase
        // then wraps at 1: 0.99 + 1/60 - 1 is about 0.0067, which is Time.Delta - 0.01.
        Manager.timeCD = 0.99f;
        EventManager.Dispatch(() => seen = Manager.timeCD);

        game.Step();

        Assert.Equal(0.99f, seen);
        Assert.Equal(Time.Delta - 0.01f, Manager.timeCD, 1e-5f);
    }

    /// <summary>
    /// Narrow screens are fitted to 1080 units across, wider ones to 1920 down. The switch lies
    /// between 590x1000 (ratio 0.5900, height 1000 * 1080 / 590 = 1831) and 1080x1830 (ratio
    /// 0.5902, width 1080 * 1920 / 1830 = 1133), so the height can fall below 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(590, 1000, 1080, 1831)]
    [InlineData(1080, 1830, 1133, 1920)]
    [InlineData(1600, 900, 3413, 1920)]
    public void The_layers_are_fitted_again_at_every_resize(int width, int height, int unitsAcross, int unitsDown)
    {
        game.World.Screen.Resize(width, height);

        Assert.Equal(new(unitsAcross, unitsDown), Vector2.Round(Manager.popUI.Size));
    }

    [Fact]
    public void The_players_files_lie_in_the_data_folder() =>
        Assert.Equal(
            [game.Folder + "/PlayerData.txt", game.Folder + "/LevelConfig.txt", game.Folder + "/TipsLevel.txt"],
            new[] { DataPath.PlayerDataFilePath, DataPath.LevelConfigFilePath, DataPath.TipsLevelFilePath });
}
