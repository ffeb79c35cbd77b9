using System.Text.Json.Nodes;
using FruitTray.Platform.Native;

namespace FruitTray.NativeSdk;

/// <summary>
/// Sends callback messages {"action": ..., "jsonData": ...} to the game's receiver through the platform
/// channel; the host delivers them between frames. The scenario decides what goes out.
/// </summary>
internal sealed class SdkCallbacks(NativeCallbackChannel channel, NativeSdkScenario scenario)
{
    public const string TargetObject = "ZRSdkCallback";
    public const string MethodName = "callback";

    public void Send(string action, JsonNode? data)
    {
        data ??= new JsonObject();
        switch (scenario)
        {
            case NativeSdkScenario.Silent:
                return;
            case NativeSdkScenario.Malformed:
                SendMalformed(action, data);
                return;
            default:
                Post(new JsonObject { ["action"] = action, ["jsonData"] = data.DeepClone() });
                return;
        }
    }

    /// <summary>
    /// Three broken forms the receiver must drop (not JSON, an array root, no "jsonData"), then a readable
    /// one with the data first and every number as a string.
    /// </summary>
    private void SendMalformed(string action, JsonNode data)
    {
        var whole = SdkJson.Write(new JsonObject { ["action"] = action, ["jsonData"] = data.DeepClone() });
        channel.Post(TargetObject, MethodName, whole[..(whole.Length / 2)]);
        Post(new JsonArray(action, data.DeepClone()));
        Post(new JsonObject { ["action"] = action });
        Post(new JsonObject { ["jsonData"] = SdkJson.NumbersAsStrings(data), ["action"] = action });
    }

    private void Post(JsonNode message) => channel.Post(TargetObject, MethodName, SdkJson.Write(message));
}
