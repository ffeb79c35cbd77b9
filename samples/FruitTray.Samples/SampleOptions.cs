/*
 * Splits a command line into the samples' own options and the arguments left for the desktop
 * program. Parse walks the arguments once, building each new immutable record from the last with a
 * "with" expression, and the small parse helpers report bad text by throwing FormatException,
 * which Parse turns into its Error result. SamplesProgram.Run calls Parse first, gives the
 * leftover arguments to HostOptions.Parse, and later reads the record to pick the scene, the input
 * and the length of the run.
 */
using System.Globalization;
using FruitTray.Desktop;
using FruitTray.Samples.Popups;

namespace FruitTray.Samples;

/// <summary>The sample a run of the samples program shows; the rest of its command line is the desktop program's.</summary>
public sealed record SampleOptions
{
    public const string Usage = """
        Usage: FruitTray.Samples [sample options] [options of FruitTray]

        Samples for the window tests (at most one scene sample, and the scripted drag with any):
          --still            the drawing layer's showcase in one pose instead of the game
          --ui-sample        the UI toolkit's sample screen instead of the game
          --panel-sample     the panel framework's sample popup instead of the game
          --ui-helpers-sample S  once the game has started, a toast, a coin burst and the waiting
                             indicator; the run ends S game seconds later
          --level-up-sample L S  once the game has started, the player reaches level L as a merge
                             takes them there; the run ends S game seconds later
          --popup-sample P   once the game has started, the popup sample P (see below); the run ends
                             the sample's seconds later
          --album-sample A   the popup sample album-A
          --drag X1,X2       replace the mouse by a scripted drag from pixel column X1 to X2 and a release
        """;

    /// <summary>The scene shown instead of the game, if any.</summary>
    public SampleSceneKind Scene { get; init; } = SampleSceneKind.Game;

    /// <summary>
    /// Seconds the toast and indicator sample runs once the game has started; null means it was not
    /// asked for.
    /// </summary>
    public double? UIHelpersSeconds { get; init; }

    /// <summary>
    /// The level comes first on the command line, then the seconds: "--level-up-sample 5 3" gives
    /// (5, 3).
    /// </summary>
    public (int Level, double Seconds)? LevelUp { get; init; }

    /// <summary>
    /// Set by both --popup-sample and --album-sample, so when both are given the later one wins.
    /// </summary>
    public PopupSample? Popup { get; init; }

    /// <summary>
    /// Pixel columns of the press and the release. SampleScene.ReplacedInput reads this without
    /// looking at Scene, so a drag combines with any scene.
    /// </summary>
    public (int FromX, int ToX)? ScriptedDrag { get; init; }

    /// <summary>The game seconds after the start at which a sample over the game ends the run; null without one.</summary>
    public double? EndSeconds => new[] { UIHelpersSeconds, LevelUp?.Seconds, Popup?.Seconds }.Max();

    /// <summary>The usage of the samples program: its samples, the popup samples' names and the desktop program's options.</summary>
    public static string FullUsage =>
        Usage + "\nPopup samples: " + string.Join(", ", PopupSamples.Names) + "\n\n" + HostOptions.Usage;

    /// <summary>
    /// The sample options of <paramref name="args"/> and the arguments left for the desktop program, or the reason
    /// they cannot be used.
    /// </summary>
    public static (SampleOptions? Options, List<string> DesktopArgs, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Starts from the defaults: the game as the scene and no sample over it.
        var options = new SampleOptions();
        var rest = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            if (!IsSampleOption(option))
            {
                // Unknown arguments keep their order, values included, because judging them is
                // left to HostOptions.Parse. For example "--data dir --still" leaves "--data",
                // "dir" here and sets only the scene.
                rest.Add(option);
                continue;
            }
            // Takes the argument after the option and moves the loop's own index past it, so the
            // loop does not read the value again as an option. Each call consumes one argument,
            // which is why --level-up-sample calls it twice.
            string Value()
            {
                // An argument starting with "--" counts as the next option, so "--popup-sample
                // --still" reports a missing value instead of looking for a popup of that name. A
                // single dash still passes and is left to the value's parser.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    throw new FormatException($"{option} needs a value");
                }
                return args[++i];
            }

            try
            {
                // The last arm stands for --drag, the one name IsSampleOption accepts that has no
                // arm of its own. A name added there without an arm here would be parsed as a
                // drag.
                options = option switch
                {
                    "--still" => options.WithScene(SampleSceneKind.Still),
                    "--ui-sample" => options.WithScene(SampleSceneKind.UI),
                    "--panel-sample" => options.WithScene(SampleSceneKind.Panel),
                    "--ui-helpers-sample" => options with { UIHelpersSeconds = ParseSeconds(option, Value()) },
                    "--level-up-sample" => options with { LevelUp = (ParseLevel(option, Value()), ParseSeconds(option, Value())) },
                    "--popup-sample" => options with { Popup = ParsePopup(option, Value()) },
                    "--album-sample" => options with { Popup = ParsePopup(option, PopupSamples.AlbumPrefix + Value()) },
                    _ => options with { ScriptedDrag = ParseDrag(Value()) },
                };
            }
            catch (FormatException exception)
            {
                // Stops at the first bad option. The leftover list is then incomplete, so callers
                // must check Options for null before using it.
                return (null, rest, exception.Message);
            }
        }
        return (options, rest, null);
    }

    /// <summary>
    /// Decides which arguments Parse consumes; it must list the same names as the switch there.
    /// </summary>
    private static bool IsSampleOption(string option) =>
        option is "--still" or "--ui-sample" or "--panel-sample" or "--ui-helpers-sample" or "--level-up-sample"
            or "--popup-sample" or "--album-sample" or "--drag";

    /// <summary>
    /// Game doubles as "no scene chosen yet". Repeating the same scene option is accepted, while
    /// "--still --ui-sample" throws, and Parse catches that because it calls this inside its try
    /// block.
    /// </summary>
    private SampleOptions WithScene(SampleSceneKind scene) =>
        Scene == SampleSceneKind.Game || Scene == scene
            ? this with { Scene = scene }
            : throw new FormatException("--still, --ui-sample and --panel-sample each replace the game; choose one");

    private static int ParseLevel(string option, string text) =>
        HostOptions.ParseInt(option, text) is var level && level >= 2
            ? level
            : throw new FormatException($"{option} needs a player level of 2 or more, not \"{text}\"");

    /// <summary>
    /// Only digits and a decimal point are allowed by the number style, whatever the machine's
    /// culture: "2.5" passes, while "-1", "1e3" and "2,5" are refused. Leaving out the sign is what
    /// keeps negative times away.
    /// </summary>
    private static double ParseSeconds(string option, string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : throw new FormatException($"{option} needs seconds of 0 or more, not \"{text}\"");

    /// <summary>
    /// The name arrives with the album prefix already added for --album-sample, so an error quotes
    /// the prefixed name.
    /// </summary>
    private static PopupSample ParsePopup(string option, string name) =>
        PopupSamples.Find(name)
        ?? throw new FormatException($"{option} needs one of {string.Join(", ", PopupSamples.Names)}, not \"{name}\"");

    /// <summary>
    /// "100,400" gives (100, 400); "100" and "1,2,3" are refused because they do not split into
    /// exactly two parts.
    /// </summary>
    private static (int, int) ParseDrag(string text)
    {
        var parts = text.Split(',');
        return parts.Length == 2
            ? (HostOptions.ParseInt("--drag", parts[0]), HostOptions.ParseInt("--drag", parts[1]))
            : throw new FormatException($"--drag needs two pixel columns X1,X2, not \"{text}\"");
    }
}

/// <summary>What a samples run shows in place of the game, if anything.</summary>
public enum SampleSceneKind
{
    /// <summary>
    /// The default. Only with this scene does SampleScene build the game and start the samples that
    /// run over it.
    /// </summary>
    Game,
    Still,
    UI,
    Panel,
}
