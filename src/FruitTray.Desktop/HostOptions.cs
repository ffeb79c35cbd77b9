using System.Globalization;
using FruitTray.NativeSdk;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>The program's command line: options of the host, never of the game's configuration.</summary>
public static class HostOptions
{
    public const string Usage = """
        Usage: FruitTray [options]

          --headless         run the game loop without a window
          --frames N         stop after N frames (N > 0)
          --screenshot FILE  save the last frame as a PNG image at FILE (needs the window)
          --data DIR         keep saved data in DIR instead of the user's data folder
          --seed N           seed the random source with the integer N
          --window WxH       open the window W by H pixels (default 540x960)
          --dev              turn on the developer setting (debug-only powers)
          --still            hold the scene in one pose (for window tests)
          --ui-sample        show the UI toolkit's sample screen instead (for window tests)
          --panel-sample     open the panel framework's sample popup instead (for window tests)
          --ui-helpers-sample S  once the game has started, show a toast, a coin burst and the waiting
                             indicator, and end the run S seconds later (for window tests)
          --level-up-sample L S  once the game has started, raise the player to level L as a merge
                             does, and end the run S seconds later (for window tests)
          --autoplay         the game plays itself: the tray turns and launches on its own
          --drag X1,X2       replace the mouse by a scripted drag from pixel column X1 to X2 and a release
                             (for window tests)
          --popup-sample P   once the game has started, show the popup sample P (drag-hint: the
                             tutorial's drag hint; fail: the fail popup of a lost game; revive-ad: continue
                             on it with the revive video) and end the run a few seconds later
                             (for window tests)
          --album-sample A   once the game has started, show the album sample A (viewer: a completed
                             tray turning in its viewer; tab1, tab2, tab3: the tray album on that tab)
                             and end the run a few seconds later (for window tests)
          --native-scenario S  how the desktop native SDK behaves: happy (default), none, fail,
                             silent or malformed
          --help             show this text
        """;

    /// <summary>The settings the arguments ask for, or the reason they cannot be used; help asked yields neither.</summary>
    public static (HostSettings? Settings, string? Error) Parse(IReadOnlyList<string> args)
    {
        var settings = new HostSettings();
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new FormatException($"{option} needs a value");
                }
                return args[++i];
            }

            try
            {
                settings = option switch
                {
                    "--headless" => settings with { Headless = true },
                    "--dev" => settings with { DeveloperMode = true },
                    "--still" => settings with { StillScene = true },
                    "--ui-sample" => settings with { UISample = true },
                    "--panel-sample" => settings with { PanelSample = true },
                    "--ui-helpers-sample" => settings with { UIHelpersSampleSeconds = ParseSeconds(option, Value()) },
                    "--level-up-sample" => settings with { LevelUpSample = (ParseLevel(option, Value()), ParseSeconds(option, Value())) },
                    "--autoplay" => settings with { AutoPlay = true },
                    "--drag" => settings with { ScriptedDrag = ParseDrag(Value()) },
                    "--popup-sample" => settings with { PopupSample = ParsePopupSample(Value()) },
                    "--album-sample" => settings with { AlbumSample = ParseAlbumSample(Value()) },
                    "--frames" => settings with { Frames = ParseFrames(Value()) },
                    "--seed" => settings with { Seed = ParseInt(option, Value()) },
                    "--window" => ParseWindow(settings, Value()),
                    "--screenshot" => settings with { ScreenshotPath = ParsePng(Value()) },
                    "--data" => settings with { DataDirectory = ParseFolder(Value()) },
                    "--native-scenario" => settings with { NativeScenario = ParseScenario(Value()) },
                    "--help" or "-h" => null!,
                    _ => throw new FormatException($"unknown option {option}"),
                };
            }
            catch (FormatException exception)
            {
                return (null, exception.Message);
            }
            if (settings is null)
            {
                return (null, null);
            }
        }
        if (settings.Headless && settings.ScreenshotPath is not null)
        {
            return (null, "--screenshot needs the window; it cannot be used with --headless");
        }
        return (settings, null);
    }

    private static int ParseFrames(string text)
    {
        var frames = ParseInt("--frames", text);
        return frames > 0 ? frames : throw new FormatException($"--frames needs a number above 0, not {text}");
    }

    /// <summary>W and H from 100 to 8000 pixels, written as WxH.</summary>
    private static HostSettings ParseWindow(HostSettings settings, string text)
    {
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= 100 and <= 8000 && height is >= 100 and <= 8000
                ? settings with { WindowWidth = width, WindowHeight = height }
                : throw new FormatException($"--window needs a size such as 432x960, each side from 100 to 8000, not \"{text}\"");
    }

    private static int ParseInt(string option, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{option} needs a whole number, not \"{text}\"");

    private static int ParseLevel(string option, string text) =>
        ParseInt(option, text) is var level && level >= 2
            ? level
            : throw new FormatException($"{option} needs a player level of 2 or more, not \"{text}\"");

    private static double ParseSeconds(string option, string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : throw new FormatException($"{option} needs seconds of 0 or more, not \"{text}\"");

    private static string ParsePopupSample(string text) =>
        PopupSample.PopupSampleScene.Names.Contains(text)
            ? text
            : throw new FormatException($"--popup-sample needs one of {string.Join(", ", PopupSample.PopupSampleScene.Names)}, not \"{text}\"");

    private static string ParseAlbumSample(string text) =>
        AlbumSample.AlbumSampleScene.Names.Contains(text)
            ? text
            : throw new FormatException($"--album-sample needs one of {string.Join(", ", AlbumSample.AlbumSampleScene.Names)}, not \"{text}\"");

    private static string ParsePng(string text) =>
        Path.GetExtension(text).Equals(".png", StringComparison.OrdinalIgnoreCase)
            ? text
            : throw new FormatException($"--screenshot needs a file name ending in .png, not \"{text}\"");

    private static string ParseScenario(string text)
    {
        try
        {
            return NativeSdkScenarios.Parse(text).ToString().ToLowerInvariant();
        }
        catch (ArgumentException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private static (int, int) ParseDrag(string text)
    {
        var parts = text.Split(',');
        return parts.Length == 2
            ? (ParseInt("--drag", parts[0]), ParseInt("--drag", parts[1]))
            : throw new FormatException($"--drag needs two pixel columns X1,X2, not \"{text}\"");
    }

    private static string ParseFolder(string text) =>
        text.Length > 0 && text.IndexOfAny(Path.GetInvalidPathChars()) < 0
            ? text
            : throw new FormatException($"--data needs a folder, not \"{text}\"");
}
