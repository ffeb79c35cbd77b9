using System.Numerics;

namespace FruitTray.Game.Gameplay;

/// <summary>One finger's record of one frame: the body of the three touch notifications.</summary>
public class GameTouch
{
    public int FingerId { get; set; }

    public string Phase { get; set; } = "";

    public Vector2 WorldPos { get; set; }

    public float DeltaTime { get; set; }

    public Vector2 DeltaPos { get; set; }

    public Vector3 PixelPos { get; set; }
}

/// <summary>The phase texts of a touch record; a cancelled touch reads as ended.</summary>
public static class TouchPhaseEnum
{
    public const string BEGAN = "began";
    public const string MOVED = "moved";
    public const string ENDED = "ended";
    public const string STATIONARY = "stationary";
    public const string CANCELED = "ended";
}

public enum TouchTypeEnum
{
    Single = 0,
    Multiple = 1,
}
