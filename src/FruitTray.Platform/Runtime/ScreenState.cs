namespace FruitTray.Platform.Runtime;

/// <summary>The size in pixels of what the host draws into: the window, or the configured size headless.</summary>
public sealed class ScreenState(int width, int height)
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    /// <summary>Raised when the size changes (the window was resized).</summary>
    public event Action<ScreenState>? Resized;

    public void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (width == Width && height == Height)
        {
            return;
        }
        Width = width;
        Height = height;
        Resized?.Invoke(this);
    }
}

/// <summary>The screen of the current host.</summary>
public static class Screen
{
    public static int Width => GameHost.Current.Screen.Width;

    public static int Height => GameHost.Current.Screen.Height;
}
