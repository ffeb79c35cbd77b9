using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace FruitTray.Desktop.Tests;

/// <summary>
/// The main road played by itself: a seeded headless run with <c>--autoplay</c> goes through merges, level-ups,
/// completed trays with their viewer, lost games with revives and give-ups, and red packets offered and claimed,
/// and logs no exception.
/// </summary>
public sealed partial class SelfPlaySoakTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-road-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GeneratedRegex(@"Self-play report: (?<frames>\d+) frames, .* (?<fps>\d+) frames per second; merges (?<merges>\d+), trays completed (?<trays>\d+), revives (?<revives>\d+), give-ups (?<giveUps>\d+), red packets claimed (?<claims>\d+), red cars (?<cars>\d+), combine rewards (?<combines>\d+), popups shown:(?<popups>[^;]*); closed:(?<closed>[^;]*); closed by the host:(?<byHost>.*)")]
    private static partial Regex reportLine();

    [Fact]
    public void Eight_minutes_of_self_play_go_through_every_popup_of_the_main_road_and_the_red_packets()
    {
        var run = DesktopProcess.RunShipped("--headless", "--autoplay", "--frames", "22500", "--seed", "11", "--data", folder);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Errors}");
        var report = reportLine().Match(run.Output);
        Assert.True(report.Success, "no self-play report in the log");
        output.WriteLine(report.Value);
        int count(string group) => int.Parse(report.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);
        int times(string group, string popup) =>
            Regex.Match(report.Groups[group].Value, $@" {popup} (\d+)") is { Success: true } match ? int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : 0;
        int shown(string popup) => times("popups", popup);

        Assert.Equal(22500, count("frames"));
        Assert.True(count("merges") > 50, report.Value);
        Assert.True(shown("LevelUpPopupPanel") > 0, report.Value);
        Assert.True(count("trays") > 0, report.Value);
        Assert.Equal(count("trays"), shown("SingleTrayPopupPanel"));
        Assert.True(shown("FailPopupPanel") > 0 && count("revives") > 0 && count("giveUps") > 0, report.Value);
        // Offers open the red-packet popup, which self-play claims; claims are paid and every ordinary merge pays its combine reward.
        Assert.True(shown("RedPacketPopupPanel") > 0 && count("claims") > 0 && count("combines") > 0, report.Value);
        Assert.DoesNotContain("Self-play closes RedPacketPopupPanel", run.Output, StringComparison.Ordinal);
        // The viewer and the tutorial close by their own self-play, never by the host's.
        Assert.DoesNotContain("Self-play closes SingleTrayPopupPanel", run.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Self-play closes TutorialPopupPanel", run.Output, StringComparison.Ordinal);
        // The skin picker opens from the level-up popup's unlock guide and closes by that popup's self-play.
        Assert.True(shown("SwitchJellyPopupPanel") > 0, report.Value);
        Assert.Equal(shown("SwitchJellyPopupPanel"), times("closed", "SwitchJellyPopupPanel"));
        Assert.Equal(0, times("byHost", "SwitchJellyPopupPanel"));
        Assert.DoesNotContain("Exception", run.Output + run.Errors, StringComparison.Ordinal);
    }
}
