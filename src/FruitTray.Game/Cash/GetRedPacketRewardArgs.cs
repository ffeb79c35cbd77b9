namespace FruitTray.Game.Cash;

/// <summary>A claim of a red-packet offer, directly or with a video.</summary>
public class GetRedPacketRewardArgs
{
    public string configId;
    public bool playvideo;

    public GetRedPacketRewardArgs(string configId, bool playvideo)
    {
        this.configId = configId;
        this.playvideo = playvideo;
    }

    public string ConfigId => configId;

    public bool PlayVideo => playvideo;
}
