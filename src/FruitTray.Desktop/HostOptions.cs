/*
 * Turns the argument list into a DesktopOptions in one left-to-right pass, or into a message
 * saying why it can't. Parse gathers the host's settings in an immutable record, replaced by a
 * changed copy for each option, and keeps the scenario and self-play choices beside it. The small
 * parsers check one value each and throw FormatException, which Parse catches and hands back as
 * its error text. A caller tells the three outcomes apart by which half of the pair is set:
 * options, an error, or neither for help.
 */
using System.Globalization;
using FruitTray.NativeSdk;
using FruitTray.Platform.Runtime;

namespace FruitTray.Desktop;

/// <summary>The program's command line: options of the host, never of the game's configuration.</summary>
public static class HostOptions
{
    /// <summary>
    /// Parse doesn't read this text, so an option added or changed there has to be edited here by
    /// hand.
    /// </summary>
    public const string Usage = """
        Usage: FruitTray [options]

          --headless         run the game loop without a window
          --frames N         stop after N frames (N > 0)
          --screenshot FILE  save the last frame as a PNG image at FILE (needs the window)
          --data DIR         keep saved data in DIR instead of the user's data folder
          --seed N           seed the random source with the integer N
          --window WxH       open the window W by H pixels (default 540x960)
          --dev              turn on the developer setting (debug-only powers)
          --autoplay         the game plays itself: the tray turns and launches on its own, a popup left
                             open for 10 s is closed, and the run ends with a self-play report
          --native-scenario S
                             how the desktop native SDK behaves: happy (default), none, fail,
                             silent or malformed
          --help             show this text
        """;

    /// <summary>The options the arguments ask for, or the reason they cannot be used; help asked yields neither.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // These starting values stand for options that aren't given; when an option is repeated,
        // the last one wins.
        var settings = new HostSettings();
        var scenario = NativeSdkScenario.Happy;
        var autoPlay = false;
        for (var i = 0; i < args.Count; i++)
        {
            // Read before Value() moves the index, so error messages still name the option and not
            // its value.
            var option = args[i];
            string Value()
            {
                // Only a double dash marks a missing value, so "--seed -5" takes -5, while "--data
                // --dev" is refused.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new FormatException($"{option} needs a value");
                }
                // Moves the loop's own index, so the loop doesn't read the value again as an
                // option; call it once per option.
                return args[++i];
            }

            try
            {
                // The desktop program's own options; the rest configure the host.
                if (option == "--autoplay")
                {
                    autoPlay = true;
                    // Skips the switch below, which would refuse this option as unknown.
                    continue;
                }
                if (option == "--native-scenario")
                {
                    scenario = ParseScenario(Value());
                    continue;
                }
                settings = option switch
                {
                    "--headless" => settings with { Headless = true },
                    "--dev" => settings with { DeveloperMode = true },
                    "--frames" => settings with { Frames = ParseFrames(Value()) },
                    "--seed" => settings with { Seed = ParseInt(option, Value()) },
                    "--window" => ParseWindow(settings, Value()),
                    "--screenshot" => settings with { ScreenshotPath = ParsePng(Value()) },
                    "--data" => settings with { DataDirectory = ParseFolder(Value()) },
                    "--help" or "-h" => null!,
                    _ => throw new FormatException($"unknown option {option}"),
                };
            }
            catch (FormatException exception)
            {
                // The first bad argument ends parsing, so a --help after it is never reached.
                return (null, exception.Message);
            }
            // Null comes only from the help case and must be caught here, before the next option
            // or the check below uses the settings. Arguments after --help are not read.
            if (settings is null)
            {
                return (null, null);
            }
        }
        // Checked after the loop so that the two options clash in whichever order they are given.
        if (settings.Headless && settings.ScreenshotPath is not null)
        {
            return (null, "--screenshot needs the window; it cannot be used with --headless");
        }
        return (new DesktopOptions(settings, scenario, autoPlay), null);
    }

    /// <summary>The whole number of an option's value, in the one error shape of the command line.</summary>
    public static int ParseInt(string option, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"{option} needs a whole number, not \"{text}\"");

    private static int ParseFrames(string text)
    {
        // ParseInt has already refused text and numbers beyond the int range, leaving only zero
        // and negatives to reject here.
        var frames = ParseInt("--frames", text);
        return frames > 0 ? frames : throw new FormatException($"--frames needs a number above 0, not {text}");
    }

    /// <summary>W and H from 100 to 8000 pixels, written as WxH.</summary>
    private static HostSettings ParseWindow(HostSettings settings, string text)
    {
        // Splits on a lowercase x only: "540x960" gives two parts, while "540X960" gives one and
        // "1x2x3" three, both refused.
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= 100 and <= 8000 && height is >= 100 and <= 8000
                ? settings with { WindowWidth = width, WindowHeight = height }
                : throw new FormatException($"--window needs a size such as 432x960, each side from 100 to 8000, not \"{text}\"");
    }

    /// <summary>
    /// Compares the extension without regard to case, so "shot.PNG" passes; the text is returned
    /// unchanged.
    /// </summary>
    private static string ParsePng(string text) =>
        Path.GetExtension(text).Equals(".png", StringComparison.OrdinalIgnoreCase)
            ? text
            : throw new FormatException($"--screenshot needs a file name ending in .png, not \"{text}\"");

    /// <summary>The stand-in's behaviour, in the one error shape of the command line (no exception's parameter name).</summary>
    private static NativeSdkScenario ParseScenario(string text)
    {
        try
        {
            return NativeSdkScenarios.Parse(text);
        }
        catch (ArgumentException exception)
        {
            // Parse catches only FormatException, so an ArgumentException left as it is would
            // escape it instead of becoming an error message.
            throw new FormatException($"--native-scenario needs happy, none, fail, silent or malformed, not \"{text}\"", exception);
        }
    }

    /// <summary>
    /// Checks the text alone, not whether the folder exists.
    /// </summary>
    private static string ParseFolder(string text) =>
        text.Length > 0 && text.IndexOfAny(Path.GetInvalidPathChars()) < 0
            ? text
            : throw new FormatException($"--data needs a folder, not \"{text}\"");
}
