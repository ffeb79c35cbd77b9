namespace FruitTray.Platform.Tween;

public enum LoopType
{
    /// <summary>Every loop starts again from the beginning.</summary>
    Restart,

    /// <summary>Loops run forwards and backwards in turn.</summary>
    Yoyo,
}
