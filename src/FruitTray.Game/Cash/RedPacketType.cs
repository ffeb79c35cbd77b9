namespace FruitTray.Game.Cash;

/// <summary>The six sources of a red packet: what the SDK is asked with, and what an offer names again.</summary>
public static class RedPacketType
{
    /// <summary>A floating widget beside the tray.</summary>
    public const int REWARD_ID_FLOAT = 1;

    /// <summary>An ordinary merge; paid as the combine reward, no offer is asked.</summary>
    public const int REWARD_ID_COMBINE = 2;

    /// <summary>The red packet of the level reward track.</summary>
    public const int REWARD_ID_LEVEL = 3;

    /// <summary>The random red packet of an ordinary merge.</summary>
    public const int REWARD_ID_RANDOM = 4;

    /// <summary>The red-packet car touching the tray.</summary>
    public const int REWARD_ID_CAR = 5;

    /// <summary>The limited-time widget after its countdown.</summary>
    public const int REWARD_ID_CD = 6;
}
