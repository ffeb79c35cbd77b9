using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The turning part of the tray with the items in play.</summary>
public sealed class GameRotate
{
    public GameObject? goRotateContainer;
    public GameObject? goEnemies;

    /// <summary>The active tray items under "Enemies", in hierarchy order.</summary>
    public List<BaseTrayItem> getAllTrayItems() => goEnemies is null ? [] : [.. goEnemies.GetComponentsInChildren<BaseTrayItem>()];

    /// <summary>The container's turn about the vertical axis, in degrees from 0 to under 360.</summary>
    public float getCurYAngle()
    {
        var angle = (goRotateContainer?.Transform.LocalEulerAngles.Y ?? 0f) % 360f;
        return angle < 0 ? angle + 360f : angle;
    }
}
