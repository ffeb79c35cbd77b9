namespace FruitTray.Platform.Tween;

public enum LoopType
{
    /// <summary>Every loop starts again from the beginning.</summary>
    Restart,
}
