using System.Numerics;
using FruitTray.Samples.Showcase;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Text;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>Runs the program's still showcase in a window and looks at the pixels where each kind of drawing
/// should be. Where things are is found by building the same scene headless and asking its cameras.</summary>
public sealed class ShowcaseWindowTests : IDisposable
{
    private const int Width = HostSettings.DefaultWindowWidth;
    private const int Height = HostSettings.DefaultWindowHeight;
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-showcase-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheStillShowcaseDrawsSpritesDecalRenderTextureTextAndNamedShaders()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var shotPath = Path.Combine(folder, "showcase.png");
        var run = DesktopProcess.Run("--still", "--frames", "3", "--screenshot", shotPath, "--data", Path.Combine(folder, "data"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        var shot = ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
        Assert.Equal((Width, Height), (shot.Width, shot.Height));

        using var host = new GameHost(new HostSettings { Headless = true, WindowWidth = Width, WindowHeight = Height });
        using var font = Font.LoadBundled();
        var layout = ShowcaseScene.Build(host, font, animated: false);
        var main = layout.MainCamera;
        var ui = layout.UiCamera;
        var overlay = layout.Overlay;

        // A world sprite lying on the tray, away from the number on it.
        AssertPixel(shot, main.WorldToScreenPoint(ShowcaseScene.RedItemPosition + new Vector3(-0.22f, 0f, 0.1f)), "red item",
            p => p.R > 180 && p.G < 110 && p.B < 110);
        // The splash decal lying flat (Euler 90, 30, 0) with its named shader's "_BloodColor".
        AssertPixel(shot, main.WorldToScreenPoint(ShowcaseScene.SplashPosition), "green splash",
            p => p.G > 150 && p.R < 110 && p.B < 110);
        // The item on "show_item" is left out by the main camera ...
        AssertPixel(shot, main.WorldToScreenPoint(ShowcaseScene.ShownItemPosition), "no show_item object in the main view",
            p => !(p.B > 200 && p.G > 160 && p.R < 150));
        // ... and shown through its camera's render texture by a UI texture: the clear colour round the item.
        var shown = overlay.ShownTexture;
        AssertPixel(shot, ui.WorldToScreenPoint(new Vector3(shown.X + 12f, shown.Y + 12f, 0f)), "render texture background",
            p => p.R > 200 && p.G > 170 && p.B < 130);
        AssertPixel(shot, ui.WorldToScreenPoint(new Vector3(shown.Center.X - shown.Width * 0.2f, shown.Center.Y, 0f)), "item in the render texture",
            p => p.B > 200 && p.R < 150);
        // UI sprites with "Unlit/Transparent Pure Color" and "Unlit/Transparent Gray".
        AssertPixel(shot, ui.WorldToScreenPoint(new Vector3(overlay.PureColorSprite.Center, 0f)), "pure colour sprite",
            p => p.R > 200 && p.G < 60 && p.B > 200);
        var gray = overlay.GraySprite;
        AssertPixel(shot, ui.WorldToScreenPoint(new Vector3(gray.X + gray.Width * 0.25f, gray.Center.Y, 0f)), "grey sprite",
            p => Math.Abs(p.R - p.G) < 12 && Math.Abs(p.G - p.B) < 12 && p.R is > 50 and < 220);
        // Chinese with digits, and Latin text: white glyphs over the dark background.
        AssertText(shot, ui, overlay.ChineseLabel, "Chinese label");
        AssertText(shot, ui, overlay.LatinLabel, "Latin label");
    }

    private readonly record struct Pixel(int R, int G, int B);

    private static Pixel At(ImageResult shot, int x, int row)
    {
        var i = (row * shot.Width + x) * 3;
        return new Pixel(shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]);
    }

    /// <summary>Screen points count from the bottom row up; the picture's rows from the top down.</summary>
    private static (int X, int Row) ToPicture(Vector3 screen) => ((int)screen.X, Height - 1 - (int)screen.Y);

    private static void AssertPixel(ImageResult shot, Vector3 screen, string what, Func<Pixel, bool> expected)
    {
        var (x, row) = ToPicture(screen);
        var pixel = At(shot, x, row);
        Assert.True(expected(pixel), $"{what} at ({x}, {row}) is {pixel}");
    }

    private static void AssertText(ImageResult shot, FruitTray.Platform.Rendering.Camera ui, Rect label, string what)
    {
        var (left, top) = ToPicture(ui.WorldToScreenPoint(new Vector3(label.X, label.YMax, 0f)));
        var (right, bottom) = ToPicture(ui.WorldToScreenPoint(new Vector3(label.XMax, label.Y, 0f)));
        int bright = 0, total = 0;
        for (var row = top; row < bottom; row++)
            for (var x = left; x < right; x++, total++)
                if (At(shot, x, row) is { R: > 190, G: > 190, B: > 190 })
                    bright++;
        Assert.True(total > 0 && bright > total / 20, $"{what}: {bright} of {total} pixels in ({left}, {top})-({right}, {bottom}) are glyph white");
        Assert.True(bright < total / 2, $"{what}: {bright} of {total} pixels are white; the box is not text");
    }
}
