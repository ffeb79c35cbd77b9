namespace FruitTray.Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void Every_option_reaches_the_host_settings()
    {
        var (settings, error) = HostOptions.Parse(["--headless", "--frames", "12", "--data", "saves", "--seed", "-4", "--dev", "--native-scenario", "Silent", "--ui-sample", "--ui-helpers-sample", "0.5", "--autoplay", "--drag", "400,-20", "--popup-sample", "fail", "--window", "900x1200"]);

        Assert.Null(error);
        Assert.NotNull(settings);
        Assert.True(settings.Headless);
        Assert.Equal(12, settings.Frames);
        Assert.Equal("saves", settings.DataDirectory);
        Assert.Equal(-4, settings.Seed);
        Assert.True(settings.DeveloperMode);
        Assert.True(settings.UISample);
        Assert.Equal(0.5, settings.UIHelpersSampleSeconds);
        Assert.True(settings.AutoPlay);
        Assert.Equal((400, -20), settings.ScriptedDrag);
        Assert.Equal("fail", settings.PopupSample);
        Assert.Equal("silent", settings.NativeScenario);
        Assert.Null(settings.ScreenshotPath);
        Assert.Equal((900, 1200), (settings.WindowWidth, settings.WindowHeight));
    }

    [Fact]
    public void No_options_give_a_window_run_without_developer_powers()
    {
        var (settings, _) = HostOptions.Parse([]);

        Assert.False(settings!.Headless || settings.DeveloperMode);
        Assert.Null(settings.Frames);
        Assert.Equal("happy", settings.NativeScenario);
        Assert.Equal((540, 960), (settings.WindowWidth, settings.WindowHeight));
    }

    [Theory]
    [InlineData("needs a value", "--data")]
    [InlineData("needs a value", "--seed", "--dev")]
    [InlineData("above 0", "--frames", "-1")]
    [InlineData("whole number", "--frames", "1.5")]
    [InlineData("ending in .png", "--screenshot", "shot")]
    [InlineData("seconds of 0 or more", "--ui-helpers-sample", "soon")]
    [InlineData("needs one of drag-hint, fail", "--popup-sample", "levelup")]
    [InlineData("player level of 2 or more", "--level-up-sample", "1", "2")]
    [InlineData("needs a value", "--level-up-sample", "5")]
    [InlineData("unknown option", "frames")]
    [InlineData("--window needs a size", "--window", "540")]
    [InlineData("--window needs a size", "--window", "50x960")]
    [InlineData("Unknown native SDK scenario", "--native-scenario", "broken")]
    [InlineData("two pixel columns", "--drag", "400")]
    [InlineData("whole number", "--drag", "a,3")]
    public void Bad_options_are_named_in_the_error(string expected, params string[] args)
    {
        var (settings, error) = HostOptions.Parse(args);

        Assert.Null(settings);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void Help_asks_for_the_usage_text_only() => Assert.Equal((null, null), HostOptions.Parse(["--help"]));
}
