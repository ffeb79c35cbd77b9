using System.Globalization;
using System.Text.Json.Nodes;

namespace FruitTray.NativeSdk;

/// <summary>What the call groups share: the state with its file, the callbacks, the overlays, the scenario and the clock.</summary>
internal sealed class SdkContext(
    SdkState state, SdkStateFile file, SdkCallbacks callbacks, NativeSdkOptions options, NativeSdkOverlays? overlays, Action<string> log)
{
    /// <summary>What the SDK shows over the game, when it runs in a window.</summary>
    public NativeSdkOverlays? Overlays { get; } = overlays;

    public SdkState State { get; } = state;

    public SdkCallbacks Callbacks { get; } = callbacks;

    public NativeSdkScenario Scenario { get; } = options.Scenario;

    public bool Fails => Scenario == NativeSdkScenario.Fail;

    public bool HasNoOffers => Scenario == NativeSdkScenario.None;

    public string Today => options.Clock.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public string Now => options.Clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public void Log(string line) => log(line);

    /// <summary>Writes the state; a failed write is logged by the file and tried again at the next change.</summary>
    public void Save() => file.Save(State);

    /// <summary>A JSON answer; the malformed scenario writes its numbers as strings.</summary>
    public string Answer(JsonNode node) =>
        SdkJson.Write(Scenario == NativeSdkScenario.Malformed ? SdkJson.NumbersAsStrings(node) : node);
}
