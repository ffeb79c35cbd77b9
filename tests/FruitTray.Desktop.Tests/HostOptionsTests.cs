/*
 * Checks how command lines are parsed, without starting a process or opening a window. HostOptions
 * reads the desktop program's own options; SampleOptions takes out the samples' options and hands
 * back the remaining arguments. Both return tuples: a good line gives options and a null error, a
 * bad one null options and an error text that the tests match by a fragment.
 */
using FruitTray.NativeSdk;
using FruitTray.Samples;

namespace FruitTray.Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void Every_option_reaches_the_host_settings()
    {
        // The seed shows that a value may begin with a single dash. "Silent" is accepted although
        // the error text lists "silent", so the scenario's name need not be in lower case.
        var (options, error) = HostOptions.Parse(["--headless", "--frames", "12", "--data", "saves", "--seed", "-4", "--dev", "--native-scenario", "Silent", "--autoplay", "--window", "900x1200"]);

        Assert.Null(error);
        Assert.NotNull(options);
        var settings = options.Host;
        Assert.True(settings.Headless);
        Assert.Equal(12, settings.Frames);
        Assert.Equal("saves", settings.DataDirectory);
        Assert.Equal(-4, settings.Seed);
        Assert.True(settings.DeveloperMode);
        Assert.True(options.AutoPlay);
        Assert.Equal(NativeSdkScenario.Silent, options.NativeScenario);
        Assert.Null(settings.ScreenshotPath);
        Assert.Equal((900, 1200), (settings.WindowWidth, settings.WindowHeight));
    }

    [Fact]
    public void No_options_give_a_window_run_without_developer_powers()
    {
        var (options, _) = HostOptions.Parse([]);

        Assert.False(options!.Host.Headless || options.Host.DeveloperMode || options.AutoPlay);
        Assert.Null(options.Host.Frames);
        Assert.Equal(NativeSdkScenario.Happy, options.NativeScenario);
        Assert.Equal((540, 960), (options.Host.WindowWidth, options.Host.WindowHeight));
    }

    [Fact]
    public void Sample_options_are_taken_out_and_the_rest_is_left_to_the_desktop_program()
    {
        // Sample and desktop options are interleaved on purpose: the desktop ones must come back
        // in their order, each with its value. "--level-up-sample" takes two values, the level and
        // then the 2.5.
        var (samples, desktopArgs, error) = SampleOptions.Parse(["--frames", "12", "--ui-helpers-sample", "0.5", "--drag", "400,-20", "--popup-sample", "fail", "--autoplay", "--level-up-sample", "4", "2.5"]);

        Assert.Null(error);
        Assert.NotNull(samples);
        Assert.Equal(0.5, samples.UIHelpersSeconds);
        Assert.Equal((400, -20), samples.ScriptedDrag);
        Assert.Equal("fail", samples.Popup?.Name);
        Assert.Equal((4, 2.5), samples.LevelUp);
        Assert.Equal(SampleSceneKind.Game, samples.Scene);
        Assert.Equal(["--frames", "12", "--autoplay"], desktopArgs);
        // An album sample is stored as a popup under a prefixed name, so "tab2" becomes
        // "album-tab2".
        Assert.Equal("album-tab2", SampleOptions.Parse(["--album-sample", "tab2"]).Options?.Popup?.Name);
    }

    /// <summary>
    /// "--seed" followed by "--dev" counts as a missing value, while "-1" after "--frames" is read
    /// as a number and fails on its range. "50x960" is well formed but refused for its size,
    /// whereas "540" lacks a height.
    /// </summary>
    [Theory]
    [InlineData("needs a value", "--data")]
    [InlineData("needs a value", "--seed", "--dev")]
    [InlineData("above 0", "--frames", "-1")]
    [InlineData("whole number", "--frames", "1.5")]
    [InlineData("ending in .png", "--screenshot", "shot")]
    [InlineData("unknown option", "frames")]
    [InlineData("unknown option", "--still")]
    [InlineData("--window needs a size", "--window", "540")]
    [InlineData("--window needs a size", "--window", "50x960")]
    [InlineData("--native-scenario needs happy, none, fail, silent or malformed, not \"broken\"", "--native-scenario", "broken")]
    public void Bad_options_are_named_in_the_error(string expected, params string[] args)
    {
        var (options, error) = HostOptions.Parse(args);

        Assert.Null(options);
        Assert.Contains(expected, error);
        // ArgumentException appends "(Parameter ...)" to its message when it carries a parameter
        // name; that text must not reach the user.
        Assert.DoesNotContain("(Parameter", error);
    }

    /// <summary>
    /// "--level-up-sample" fails in two ways here: level 1 is below the minimum of 2, and level 5
    /// lacks its second value. "--still" and "--ui-sample" are both known here but exclude each
    /// other, while HostOptions alone rejects "--still" as unknown.
    /// </summary>
    [Theory]
    [InlineData("seconds of 0 or more", "--ui-helpers-sample", "soon")]
    [InlineData("needs one of drag-hint, fail", "--popup-sample", "levelup")]
    [InlineData("needs one of drag-hint, fail", "--album-sample", "tab9")]
    [InlineData("player level of 2 or more", "--level-up-sample", "1", "2")]
    [InlineData("needs a value", "--level-up-sample", "5")]
    [InlineData("two pixel columns", "--drag", "400")]
    [InlineData("whole number", "--drag", "a,3")]
    [InlineData("choose one", "--still", "--ui-sample")]
    public void Bad_sample_options_are_named_in_the_error(string expected, params string[] args)
    {
        var (samples, _, error) = SampleOptions.Parse(args);

        Assert.Null(samples);
        Assert.Contains(expected, error);
    }

    /// <summary>
    /// Null options therefore don't prove a failure: a caller must look at the error too, since
    /// both are null when help is asked for.
    /// </summary>
    [Fact]
    public void Help_asks_for_the_usage_text_only() => Assert.Equal((null, null), HostOptions.Parse(["--help"]));
}
