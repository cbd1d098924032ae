/*
 * Runs the developer screens as a user would: the network test panel, the sample login and the
 * frame counter. Open builds a screen from its template and steps the world until it can be used;
 * the tests then tap or type and wait for lines in the log or in the server's list of requests.
 * The panel and one login test talk to a local server, while the retry test gets a scripted reply.
 */
using KorvatFW;
using Zandu.Host;

namespace Zandu.Tests;

public sealed class DeveloperScreenTests
{
    [Fact]
    public void Every_button_of_the_test_panel_works_against_the_stand_in_and_no_secret_is_logged()
    {
        using var server = new LocalServer();
        using var world = new TestWorld(server.Connect);
        var panel = Open<NetworkTest>(world);
        // Press takes names off this set, and it must be empty at the end, so a button added to
        // the panel without a press here fails the test.
        var unpressed = panel.Node.All<Button>().Select(button => button.Node.Name).ToHashSet();
        void Press(string button, params string[] expected)
        {
            // Counted before the tap, so that only lines written afterwards can satisfy the wait;
            // several messages recur from one press to the next. With no expected text the wait is
            // over at once.
            var (logged, served) = (world.LogLines.Count, server.Lines.Count);
            world.Tap(button);
            unpressed.Remove(button);
            world.Await(() => expected.All(text =>
                world.LogLines.Skip(logged).Concat(server.Lines.Skip(served)).Any(line => line.Contains(text))));
        }

        // These three come too early, before a server list, a server time or a password is there.
        // Each must be turned down on the client, so the server has seen no request yet.
        Press("btnlogser", "请先获取服务器列表");
        Press("btnuploadpm", "请先获取服务器时间");
        Press("loginBtn", "密码不能为空");
        Assert.Empty(server.Lines);
        // The tap gives the field the keyboard. What is typed must not be readable in any text on
        // the panel.
        world.Tap("pwdField");
        world.World.Keyboard.Type("open sesame");
        world.Step();
        Assert.DoesNotContain(panel.Node.All<Text>(), text => text.Value.Contains("sesame"));

        // The order matters from here on: the account is unknown, so login registers it, and
        // registering again then fails. The server list must come before the game server login,
        // and the time before the ranking upload.
        Press("loginBtn", "登陆失败", "注册并登陆成功");
        Press("regBtn", "帐号已存在");
        Press("serlistBtn", "\"s4\"");
        Press("btnlogser", "\"uid\":1");
        Press("btnGetTime", "\"isDayReset\":true");
        // The first press finds no saved game and creates one; the second reads it back with save
        // version 1.
        Press("btnNickname", "当前区服没有档案", "存档成功:", "创角成功: ");
        Press("btnNickname", "\"gamedata_savever\":1");
        Press("btnuploadpm", "{\"code\":1}");
        Press("btngetpm", "查询国家排行榜", "查询七大州排行榜", "查询全球排行榜", "查询分组赛排行榜", "\"pm_nickname\":\"Bandit\"");
        Press("btnLibaoCard", "\"coins\":100");
        Press("btngetexcel", "250 coins + 20%");
        Press("btngetlevel", "ice cream");
        Press("btngethuodong", "Long-arm week");
        Press("btnGetMail", "获取邮件内容", "获取公告内容");
        Press("btncheckversion", "200 servers.html gameexcel");
        // Writes no line to wait for; its effect is checked through OpenedUrls below.
        Press("btnappstore");
        Press("pauseBtn", "暂停下载");
        // Resuming has to reach the full 16,777,216 bytes, and starting again must report that
        // same total.
        Press("pauseBtn", "继续下载", "已接收数据: 16777216");
        Press("startBtn", "已接收数据: 16777216");
        Press("btndownloadab", "pictures.bundle 下载完毕", "全部下载完毕");
        Press("loginBtn", "登陆成功");

        Assert.Empty(unpressed);
        Assert.Equal(["market://details?id=app"], world.OpenedUrls);
        Assert.Equal((1, "100%"), (panel.ProgressBar.Value, panel.SliderValue.Value));
        Assert.Same(ABManager.LoadResource<Sprite>("hero/sly"), panel.ImgGrid.Children[0].Get<Image>().Sprite);
        // Two points of the picture with different colours show that it is really drawn, not just
        // a flat area.
        Assert.NotEqual(world.ColourAt(panel.ImgGrid.WorldRect.Min + new Vector2(20, 100)),
            world.ColourAt(panel.ImgGrid.WorldRect.Centre));
        var user = Network.instance.userdata;
        // Searches the whole log of the session, joined into one string, for each secret in use.
        Assert.All(new[] { user.pwd, user.secret, user.savepwd, Network.instance.token },
            secret => Assert.DoesNotContain(secret, string.Concat(world.LogLines)));
    }

    [Fact]
    public void The_sample_login_registers_an_unknown_guest_and_ends_on_its_game_server()
    {
        using var server = new LocalServer();
        using var world = new TestWorld(server.Connect);
        DesktopHost.Attach();

        Open<demoLogin>(world);
        world.Await(() => world.LogLines.Any(line => line.StartsWith("Load data... total: ")));

        // The first login is refused in the body of a reply whose status is still 200, which leads
        // to the registration and a second login. Only then come the server list and the game
        // server.
        Assert.Equal(["200 user.html login", "200 user.html reg", "200 user.html login", "200 servers.html serlist2",
            "200 server.html login"],
            server.Lines);
        Assert.Equal("s41", Network.instance.userdata.uid);
    }

    [Fact]
    public void A_step_of_the_sample_login_that_fails_at_once_is_retried_a_frame_at_a_time_until_it_works()
    {
        var http = new ScriptedHttp { Always = "{code:1,uid:1,secret:'s',nickname:'Ann'}" };
        using var world = new TestWorld(http.Connect);

        Open<demoLogin>(world).SetServer();
        world.Wait(5);
        // The scripted reply carries no server list, so the sample keeps trying for five seconds.
        // Once a list is set, even an empty one, it gets through and logs the nickname.
        Network.instance.server_list = [];
        world.Wait(1);

        Assert.Contains("nickname = Ann", world.LogLines);
    }

    /// <summary>
    /// 120 steps at 60 a second make two seconds. If only every fifth step shows a picture, 60 / 5
    /// gives 12 frames a second, which is shown in red.
    /// </summary>
    [Theory]
    [InlineData(1, "FPS 60.0", "#00FF00")]
    [InlineData(5, "FPS 12.0", "#FF0000")]
    public void The_overlay_counts_the_frames_that_are_shown_and_hides_on_backspace(int stepsToAPicture, string reading,
        string colour)
    {
        using var world = new TestWorld(platform => platform with { Facts = new() { IsDebugBuild = true } });
        var counter = Open<FPSCounter>(world);

        for (var step = 1; step <= 120; step++)
        {
            // Marks the steps that draw no picture. With 1 the remainder is always 0, so every
            // step is shown.
            world.World.IsCatchingUp = step % stepsToAPicture != 0;
            world.Step();
        }

        Assert.Equal((reading, Colour.Parse(colour).ToSkia()), (counter.txtCurrent.Value, counter.txtCurrent.Colour.ToSkia()));
        world.World.Keyboard.Press(Key.Backspace);
        world.Step();
        Assert.False(counter.runView.IsShown);
        counter.StopBenchmark();
        world.Step();
        Assert.Equal((true, counter.txtAverage.Value), (counter.resultView.IsShown, counter.txtResultAverage.Value));
    }

    [Fact]
    public void The_overlay_stays_away_in_a_release_build()
    {
        using var world = new TestWorld();
        var counter = Open<FPSCounter>(world);

        world.Wait(1);

        Assert.False(counter.runView.IsShown);
    }

    private static T Open<T>(TestWorld world) where T : Component
    {
        var scene = Templates.Instantiate("Samples/" + typeof(T).Name);
        // Gives the new components their first frames before a test touches them.
        world.Step(2);
        return scene.All<T>().Single();
    }
}
