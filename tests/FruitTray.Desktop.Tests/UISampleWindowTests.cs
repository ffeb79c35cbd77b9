using System.Numerics;
using FruitTray.Samples.UISample;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.UI;
using StbImageSharp;

namespace FruitTray.Desktop.Tests;

/// <summary>Runs the UI sample screen in a window and looks at the pixels where each widget should show; where
/// things are is found by building the same screen headless and asking its UI root.</summary>
public sealed class UISampleWindowTests : IDisposable
{
    private const int Width = HostSettings.DefaultWindowWidth;
    private const int Height = HostSettings.DefaultWindowHeight;
    private readonly string folder = Directory.CreateTempSubdirectory("fruittray-uisample-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private readonly record struct Pixel(int R, int G, int B);

    [Fact]
    public void TheSampleScreenDrawsLayersSlicedAndFilledSpritesMarkupClippedListAndInput()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "Window tests need a display: run them under xvfb-run -a (scripts/test does).");
        var shotPath = Path.Combine(folder, "uisample.png");
        var run = DesktopProcess.Run("--ui-sample", "--frames", "3", "--screenshot", shotPath, "--data", Path.Combine(folder, "data"));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        var shot = ImageResult.FromMemory(File.ReadAllBytes(shotPath), ColorComponents.RedGreenBlue);
        Assert.Equal((Width, Height), (shot.Width, shot.Height));

        using var host = new GameHost(new HostSettings { Headless = true, WindowWidth = Width, WindowHeight = Height });
        UIEventSystem.Install(host);
        var layout = UISampleScene.Build(host);
        host.RunFrame(HostSettings.DefaultHeadlessFrameSeconds);
        Pixel PixelAt(Vector2 ui)
        {
            var screen = layout.Root.WorldToScreenPoint(layout.Root.Transform.TransformPoint(new Vector3(ui, 0f)));
            var (x, row) = ((int)screen.X, Height - 1 - (int)screen.Y);
            var i = (row * shot.Width + x) * 3;
            return new Pixel(shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]);
        }
        void Expect(Vector2 ui, string what, Func<Pixel, bool> expected)
        {
            var pixel = PixelAt(ui);
            Assert.True(expected(pixel), $"{what} at {ui} is {pixel}");
        }
        static bool Near(Pixel p, Color expected, int tolerance = 24) =>
            Math.Abs(p.R - expected.R * 255) <= tolerance && Math.Abs(p.G - expected.G * 255) <= tolerance && Math.Abs(p.B - expected.B * 255) <= tolerance;

        var edge = UISamplePictures.FrameEdge.ToColor();
        var inside = UISamplePictures.FrameInside.ToColor();
        var frame = layout.Frame.Transform.LocalPosition;
        var left = frame.X - layout.Frame.Width / 2f;
        // Sliced: the border keeps its pixel width, so 5 units in is the edge and 30 units in is already inside.
        Expect(new Vector2(left + 5, frame.Y), "frame edge", p => Near(p, edge));
        Expect(new Vector2(left + 30, frame.Y), "frame inside", p => Near(p, inside));
        // The badge of the front layer covers the frame although its widget depth is lower.
        Expect(new Vector2(layout.Badge.Transform.LocalPosition.X, layout.Badge.Transform.LocalPosition.Y), "badge over the frame",
            p => p.R > 180 && p.G < 80 && p.B < 80);

        var bar = layout.BarFill.Transform.LocalPosition;
        var barLeft = bar.X - layout.BarFill.Width / 2f;
        Expect(new Vector2(barLeft + layout.BarFill.Width * UISampleScene.BarFill * 0.5f, bar.Y), "filled part", p => Near(p, UISampleScene.BarFillColor));
        Expect(new Vector2(barLeft + layout.BarFill.Width * 0.85f, bar.Y), "unfilled part", p => Near(p, UISampleScene.BarBackColor));

        // The message wraps to two lines; its first words are red and green by markup, the rest dark.
        Assert.Equal(2, layout.Message.LineCount);
        var corners = layout.Message.WorldCorners;
        var colours = CountColours(shot, layout, corners[1], corners[3]);
        Assert.True(colours.Red > 20, $"red markup pixels: {colours.Red}");
        Assert.True(colours.Green > 20, $"green markup pixels: {colours.Green}");
        Assert.True(colours.Dark > 200, $"dark text pixels: {colours.Dark}");
        Assert.True(colours.DarkBelowMiddle > 50, $"dark text pixels on the second line: {colours.DarkBelowMiddle}");

        // The list: rows inside the clip region, the backdrop just outside it where unclipped rows would be.
        var clip = UISampleScene.ListClip;
        var (clipTop, clipBottom) = (clip.Y + clip.W / 2f, clip.Y - clip.W / 2f);
        Expect(new Vector2(-300, clipTop - 6), "first row, cut by the clip's top", p => Near(p, UISampleScene.RowColors[0]));
        Expect(new Vector2(-300, clipTop + 8), "above the clip", p => Near(p, UISampleScene.BackgroundColor));
        Expect(new Vector2(-300, clipBottom + 6), "fourth row, cut by the clip's bottom", p => Near(p, UISampleScene.RowColors[1]));
        Expect(new Vector2(-300, clipBottom - 8), "below the clip", p => Near(p, UISampleScene.BackgroundColor));

        // The field shows what was typed and pasted, in dark text on the frame's inside.
        Assert.Equal(UISampleScene.TypedText + UISampleScene.PastedText, layout.Input.Value);
        var label = layout.InputLabel.WorldCorners;
        Assert.True(CountColours(shot, layout, label[1], label[3]).Dark > 100, "the field's text is drawn");
    }

    /// <summary>Counts red, green and dark pixels in the screen box between two world corners.</summary>
    private static (int Red, int Green, int Dark, int DarkBelowMiddle) CountColours(ImageResult shot, UISampleLayout layout, Vector3 topLeft, Vector3 bottomRight)
    {
        var a = layout.Root.WorldToScreenPoint(topLeft);
        var b = layout.Root.WorldToScreenPoint(bottomRight);
        var (x0, x1) = ((int)a.X, (int)b.X);
        var (row0, row1) = (Height - 1 - (int)a.Y, Height - 1 - (int)b.Y);
        var middle = (row0 + row1) / 2;
        int red = 0, green = 0, dark = 0, darkBelow = 0;
        for (var row = row0; row <= row1; row++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var i = (row * shot.Width + x) * 3;
                var (r, g, bl) = (shot.Data[i], shot.Data[i + 1], shot.Data[i + 2]);
                if (r > 150 && g < 110 && bl < 110)
                {
                    red++;
                }
                else if (g > 90 && r < 90 && bl < 90)
                {
                    green++;
                }
                else if (r < 110 && g < 110 && bl < 120)
                {
                    dark++;
                    if (row > middle)
                    {
                        darkBelow++;
                    }
                }
            }
        }
        return (red, green, dark, darkBelow);
    }
}
