using FruitTray.Platform.Logging;

namespace FruitTray.Platform.Haptics;

/// <summary>The device's vibration. A desktop has no motor, so a request is only logged.</summary>
public static class Vibration
{
    public static void Vibrate() => Log.Info("Vibrate (no vibration motor on this device)");
}
