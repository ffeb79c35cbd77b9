/*
 * Measures what the platform's scene renderer costs over direct Raylib calls. Run opens the
 * window, builds LayerScene, then builds BareScene from the atlas, tray picture and laid-out
 * labels of the first, so both draw the same data. Frame wraps either scene's Draw in a full
 * window frame and gives two times, the whole frame and the submission part, which Run gathers in
 * lists and reduces with Median. The window has to be open before BareScene uploads its textures
 * and stay open until the last timed frame. FirstFrameMilliseconds works apart from this, on child
 * processes started once the window is closed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using FruitTray.Samples.Showcase;
using FruitTray.Platform.Raylib.Rendering;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Text;
using Raylib_cs;
using Color = FruitTray.Platform.Rendering.Color;
using Font = FruitTray.Platform.Text.Font;
using Material = FruitTray.Platform.Rendering.Material;
using Picture = FruitTray.Platform.Rendering.Texture2D;
using Rect = FruitTray.Platform.Rendering.Rect;
using RlTexture = Raylib_cs.Texture2D;

namespace FruitTray.Benchmarks.Drawing;

/// <summary>
/// One frame of the tray screen (the tray, 60 item sprites from an atlas, 20 labels and 2 full-screen masks)
/// drawn through the platform layer and by a bare Raylib-cs program drawing the same primitives, alternately in
/// one window; then the time from starting the desktop program to its first drawn frame. Run under a display:
/// <c>xvfb-run -a dotnet run -c Release --project bench/FruitTray.Benchmarks -- draw</c>.
/// </summary>
public static class DrawBenchmark
{
    /// <summary>
    /// The window, the headless host, the UI camera and the masks all take their size from these
    /// two values, so the UI keeps one unit to one pixel when they change.
    /// </summary>
    private const int Width = 540;
    private const int Height = 960;
    private const int ItemCount = 60;
    private const int LabelCount = 20;

    public static int Run(string[] args)
    {
        // Frames to time for each scene, not for both together; the default of 300 draws 600 timed
        // frames.
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 300;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "FruitTray draw benchmark");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("No window could be opened: run under a display (xvfb-run -a).");
            return 1;
        }
        // Zero lifts the frame limit. With a limit, EndDrawing would wait out the rest of each
        // frame and the times would show the pacing instead of the work.
        Raylib.SetTargetFPS(0);
        using var font = Font.LoadBundled();
        using var host = new GameHost(new HostSettings { Headless = true, WindowWidth = Width, WindowHeight = Height });
        var scene = new LayerScene(host, font);
        // Built after the layer scene because it reads that scene's atlas, tray picture and
        // labels, and after InitWindow because its uploads need the graphics context.
        var bare = new BareScene(font, scene);

        var layerTimes = new List<double>();
        var bareTimes = new List<double>();
        var layerSubmissions = new List<double>();
        var bareSubmissions = new List<double>();
        // These 30 frames of each scene are drawn but not recorded, which keeps one-time costs
        // such as JIT compilation out of the lists. They still count in BatchesPerFrame.
        for (var warmUp = 0; warmUp < 30; warmUp++)
        {
            Frame(scene.Draw);
            Frame(bare.Draw);
        }
        // Blocks of ten alternate between the scenes so that a slow drift in the machine's speed
        // falls on both alike. The division rounds down: 305 frames give 30 blocks, so 300 timed
        // frames each.
        for (var block = 0; block < frames / 10; block++)
        {
            for (var i = 0; i < 10; i++)
            {
                layerTimes.Add(Frame(scene.Draw, out var submission));
                layerSubmissions.Add(submission);
            }
            for (var i = 0; i < 10; i++)
            {
                bareTimes.Add(Frame(bare.Draw, out var submission));
                bareSubmissions.Add(submission);
            }
        }
        Raylib.CloseWindow();

        Report("platform layer", layerTimes);
        Report("bare Raylib-cs", bareTimes);
        // Above 1 the layer is slower: medians of 0.60 ms and 0.40 ms print 1.50.
        Console.WriteLine($"ratio (median, layer / bare): {Median(layerTimes) / Median(bareTimes):0.00}");
        Console.WriteLine($"of which handing the draws to GL: layer {Median(layerSubmissions):0.000} ms, bare {Median(bareSubmissions):0.000} ms (median)");
        Console.WriteLine($"draw calls per frame through the layer: {scene.BatchesPerFrame}");
        var firstFrame = FirstFrameMilliseconds();
        Console.WriteLine(firstFrame is { } milliseconds
            ? $"first frame of the desktop program: {milliseconds:0} ms after its start (median of 3)"
            : "the desktop program ended without drawing a frame");
        return 0;
    }

    /// <summary>Sixty places on the tray in three rings, with their item numbers.</summary>
    private static IEnumerable<(Vector3 Position, int Number)> ItemPlaces()
    {
        // The index runs on across the rings, 8 + 20 + 32 = 60 places, so the item numbers keep
        // cycling instead of restarting on each ring. Both scenes enumerate this method and so get
        // the same places in the same order.
        var index = 0;
        foreach (var (count, radius) in new[] { (8, 1.0f), (20, 2.0f), (32, 3.1f) })
            for (var i = 0; i < count; i++, index++)
            {
                // Places are spread evenly round the ring. In the ring of 8, i = 2 is a quarter
                // turn, sin 1 and cos 0, which gives (0, 0.1, 1); the height of 0.1 lifts items
                // off the tray at height 0.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
                yield return (new Vector3(cos * radius, 0.1f, sin * radius), ShowcasePictures.ItemNumbers[index % ShowcasePictures.ItemNumbers.Length]);
            }
    }

    private static double Frame(Action draw) => Frame(draw, out _);

    /// <summary>Milliseconds of the whole frame; <paramref name="submission"/> is the part spent handing the draws over.</summary>
    private static double Frame(Action draw, out double submission)
    {
        var start = TimeProvider.System.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(24, 26, 32, 255));
        var drawStart = TimeProvider.System.GetTimestamp();
        draw();
        // Raylib only buffers vertices until a batch is flushed. Flushing here charges that work
        // to the submission time; otherwise it would slip into EndDrawing and the bare scene's
        // share would look too small.
        Rlgl.DrawRenderBatchActive();
        submission = TimeProvider.System.GetElapsedTime(drawStart).TotalMilliseconds;
        Raylib.EndDrawing();
        return TimeProvider.System.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void Report(string name, List<double> times) =>
        Console.WriteLine($"{name}: median {Median(times):0.000} ms, mean {times.Average():0.000} ms per frame over {times.Count} frames");

    private static double Median(List<double> values)
    {
        // Sorts a copy, so the caller's list keeps its order. The list must hold at least one
        // value; with an even count the upper middle one is taken, so 1, 2, 3, 4 gives 3.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Starts the desktop program for one frame with a screenshot and times until the picture exists.</summary>
    private static double? FirstFrameMilliseconds()
    {
        var program = ShippedProgram.Path;
        var times = new List<double>();
        for (var run = 0; run < 3; run++)
        {
            // A new folder for each run means the screenshot cannot exist beforehand and no saved
            // data carries over from the run before.
            var folder = Directory.CreateTempSubdirectory("fruittray-bench-").FullName;
            var shot = Path.Combine(folder, "first.png");
            var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var arg in new[] { program, "--frames", "1", "--screenshot", shot, "--data", Path.Combine(folder, "data") })
                start.ArgumentList.Add(arg);
            // Taken before the process starts, so launching the dotnet runtime counts towards the
            // first frame.
            var started = TimeProvider.System.GetTimestamp();
            using var process = Process.Start(start)!;
            // Looks for the file about every 2 ms, which limits the precision of the result. The
            // exit check ends the wait when the program stops without writing a picture.
            while (!File.Exists(shot) && !process.HasExited)
                Thread.Sleep(2);
            var elapsed = TimeProvider.System.GetElapsedTime(started).TotalMilliseconds;
            // The program may still be running after the picture appears, so it has to end before
            // its folder is deleted. This wait is not part of the time already taken.
            process.WaitForExit();
            if (!File.Exists(shot))
                return null;
            times.Add(elapsed);
            Directory.Delete(folder, recursive: true);
        }
        return Median(times);
    }

    /// <summary>The frame through the platform layer: scene objects drawn by the scene renderer.</summary>
    private sealed class LayerScene : ICameraContent, IDrawItem
    {
        private readonly SceneRenderer renderer;
        /// <summary>
        /// Kept so that Collect can tell this camera from the main one.
        /// </summary>
        private readonly Camera ui;
        private long frames;

        public LayerScene(GameHost host, Font font)
        {
            Atlas = ShowcasePictures.ItemAtlas(font);
            TrayTexture = ShowcasePictures.Tray();
            var camera = new GameObject("Main Camera") { Tag = FruitTray.Platform.Rendering.Camera.MainCameraTag }.AddComponent<FruitTray.Platform.Rendering.Camera>();
            // Twelve units above the tray, turned to look straight down; BareScene.Draw repeats
            // this viewpoint by hand, so a change here belongs there too.
            camera.Transform.Position = new Vector3(0f, 12f, 0f);
            camera.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
            // Every layer except 5, which is left to the UI camera below. Neither camera clears,
            // because Frame has already cleared the background.
            camera.CullingMask = ~(1 << 5);
            camera.ClearFlags = CameraClearFlags.Nothing;
            var tray = new GameObject("Tray");
            tray.AddComponent<MeshFilter>().Mesh = MeshPrimitives.Disc(64);
            tray.AddComponent<MeshRenderer>().SharedMaterial = new Material(FruitTray.Platform.Rendering.Shader.Find(FruitTray.Platform.Rendering.Shader.UnlitTexture)!) { MainTexture = TrayTexture };
            // The bare fan has a radius of 3.8, half of this 7.6, and the same 64 segments; keep
            // the two in step.
            tray.Transform.LocalScale = new Vector3(7.6f, 1f, 7.6f);
            foreach (var (position, number) in ItemPlaces())
            {
                var item = new GameObject("Item").AddComponent<SpriteRenderer>();
                item.Sprite = Atlas.Find("item_" + number);
                item.Transform.Position = position;
                item.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
                item.Transform.LocalScale = new Vector3(0.8f);
            }
            ui = new GameObject("Camera") { Layer = 5 }.AddComponent<FruitTray.Platform.Rendering.Camera>();
            ui.Orthographic = true;
            // Half the height as the orthographic size shows 960 units over 960 pixels. With the
            // camera centred at (270, 480), UI coordinates run from 0 to 540 and 0 to 960 with y
            // upwards.
            ui.OrthographicSize = Height / 2f;
            ui.ClearFlags = CameraClearFlags.Nothing;
            ui.CullingMask = 1 << 5;
            ui.Depth = 10;
            ui.Transform.Position = new Vector3(Width / 2f, Height / 2f, -500f);
            // Laid out once here, so text layout is not part of the timed frames.
            Labels = [.. Enumerable.Range(0, LabelCount).Select(i => TextLayout.Layout(font, $"得分 {i * 97} Level {i}", new TextStyle(28), Color.White))];
            // Registers with the same world the renderer is given, which is how the renderer comes
            // to ask Collect for the labels and masks.
            RenderRegistry.For(host.World).AddContent(this);
            renderer = new SceneRenderer(host.World, new RaylibRenderBackend(message => Console.Error.WriteLine(message)));
        }

        public SpriteAtlas Atlas { get; }
        public Picture TrayTexture { get; }
        public TextRun[] Labels { get; }
        /// <summary>
        /// Treats BatchCount as a running total over all frames drawn, warm-up included, and drops
        /// the fraction. The zero check avoids a division by zero before the first Draw.
        /// </summary>
        public long BatchesPerFrame => frames == 0 ? 0 : renderer.DrawList.BatchCount / frames;

        public void Draw()
        {
            renderer.Render();
            frames++;
        }

        public void Collect(FruitTray.Platform.Rendering.Camera camera, ICollection<DrawItem> items)
        {
            // Only the UI camera gets the item, so the labels and masks are drawn once per frame;
            // the item leads back to the Draw overload below.
            if (camera == ui)
                items.Add(new DrawItem(3000, 0, 0f, this));
        }

        public void Draw(DrawList drawList, FruitTray.Platform.Rendering.Camera camera)
        {
            for (var i = 0; i < Labels.Length; i++)
                drawList.DrawText(Labels[i], Matrix4x4.CreateTranslation(20f + i % 2 * 270f, Height - 20f - i / 2 * 46f, 0f), Color.White);
            // The masks follow the labels so that they blend over them, dark first and then light;
            // the bare scene keeps this order.
            drawList.DrawQuad(null, Matrix4x4.Identity, new Rect(0, 0, Width, Height), new Rect(0, 0, 1, 1), new Color(0f, 0f, 0f, 0.3f));
            drawList.DrawQuad(null, Matrix4x4.Identity, new Rect(0, 0, Width, Height), new Rect(0, 0, 1, 1), new Color(1f, 1f, 1f, 0.1f));
        }
    }

    /// <summary>The same frame drawn straight with Raylib-cs: a textured fan for the tray, textured quads for the
    /// items, one textured quad per glyph for the labels, two rectangles for the masks.</summary>
    private sealed class BareScene
    {
        private readonly RlTexture atlas;
        private readonly RlTexture tray;
        private readonly RlTexture glyphs;
        private readonly (Vector3 Position, Rectangle Source)[] items;
        private readonly (Rectangle Source, Rectangle Target)[] labelGlyphs;

        public BareScene(Font font, LayerScene layer)
        {
            atlas = Upload((Picture)layer.Atlas.Texture);
            tray = Upload(layer.TrayTexture);
            var page = font.Atlas.Pages[0];
            glyphs = Upload(page);
            items = [.. ItemPlaces().Select(p =>
            {
                // The atlas must hold a sprite for each number ItemPlaces yields, since a missing
                // one is not handled.
                var rect = layer.Atlas.Find("item_" + p.Number)!.PixelRect;
                return (p.Position, new Rectangle(rect.X, rect.Y, rect.Width, rect.Height));
            })];
            // Flattens the labels to one source and target pair per glyph, worked out before
            // timing starts. Here y runs downwards, so label 5 starts at 20 + 92 = 112, the same
            // height as 848 in the layer's upward coordinates.
            labelGlyphs = [.. layer.Labels.SelectMany((run, i) => run.Glyphs.Select(g =>
            {
                var x = 20f + i % 2 * 270f + g.Position.X;
                var y = 20f + i / 2 * 46f + g.Position.Y;
                // Turns the glyph's texture fractions into page pixels: a Uv.X of 0.25 on a page
                // 512 wide gives 128. Source and target have equal sizes, so glyphs are drawn
                // unscaled.
                var source = new Rectangle(g.Glyph.Uv.X * page.Width, g.Glyph.Uv.Y * page.Height, g.Glyph.Width, g.Glyph.Height);
                return (source, new Rectangle(x, y, g.Glyph.Width, g.Glyph.Height));
            }))];
        }

        public void Draw()
        {
            // The view runs straight down the Y axis, so Y cannot serve as the up direction; +Z is
            // used and points to the top of the screen.
            var camera = new Camera3D(new Vector3(0f, 12f, 0f), Vector3.Zero, new Vector3(0f, 0f, 1f), 60f, CameraProjection.Perspective);
            Raylib.BeginMode3D(camera);
            Rlgl.DisableBackfaceCulling();
            // Without a depth test the drawing order decides what is on top, so the tray has to
            // come before the items.
            Rlgl.DisableDepthTest();
            Rlgl.Begin(0x0004);
            Rlgl.SetTexture(tray.Id);
            const int segments = 64;
            for (var i = 0; i < segments; i++)
            {
                // Each pass emits one triangle: the centre and the rim points at i and i + 1. At i
                // = 16, a quarter turn, the rim point is (0, 0, 3.8) with texture coordinate (0.5,
                // 0), the middle of the picture's top edge.
                var (s0, c0) = MathF.SinCos(MathF.Tau * i / segments);
                var (s1, c1) = MathF.SinCos(MathF.Tau * (i + 1) / segments);
                Rlgl.Color4ub(255, 255, 255, 255);
                Rlgl.TexCoord2f(0.5f, 0.5f); Rlgl.Vertex3f(0f, 0f, 0f);
                Rlgl.TexCoord2f(0.5f + c0 * 0.5f, 0.5f - s0 * 0.5f); Rlgl.Vertex3f(c0 * 3.8f, 0f, s0 * 3.8f);
                Rlgl.TexCoord2f(0.5f + c1 * 0.5f, 0.5f - s1 * 0.5f); Rlgl.Vertex3f(c1 * 3.8f, 0f, s1 * 3.8f);
            }
            Rlgl.End();
            Rlgl.Begin(0x0007);
            Rlgl.SetTexture(atlas.Id);
            foreach (var (p, source) in items)
            {
                // Pixel edges become fractions of the atlas. v0, the picture's top edge, goes to
                // the +Z side below, which is up on the screen.
                var u0 = source.X / atlas.Width;
                var v0 = source.Y / atlas.Height;
                var u1 = (source.X + source.Width) / atlas.Width;
                var v1 = (source.Y + source.Height) / atlas.Height;
                Rlgl.Color4ub(255, 255, 255, 255);
                Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(p.X - 0.4f, p.Y, p.Z - 0.4f);
                Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(p.X + 0.4f, p.Y, p.Z - 0.4f);
                Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(p.X + 0.4f, p.Y, p.Z + 0.4f);
                Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(p.X - 0.4f, p.Y, p.Z + 0.4f);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            Raylib.EndMode3D();
            foreach (var (source, target) in labelGlyphs)
                Raylib.DrawTexturePro(glyphs, source, target, Vector2.Zero, 0f, Raylib_cs.Color.White);
            // Alphas 76 and 25 are the layer's 0.3 and 0.1 of 255, rounded down.
            Raylib.DrawRectangle(0, 0, Width, Height, new Raylib_cs.Color(0, 0, 0, 76));
            Raylib.DrawRectangle(0, 0, Width, Height, new Raylib_cs.Color(255, 255, 255, 25));
        }

        private static unsafe RlTexture Upload(Picture picture)
        {
            // Pins the managed pixels so the garbage collector cannot move them while Raylib reads
            // through the pointer. The load copies them to the graphics card, so the pin can end
            // with the block; the image must not go to UnloadImage, which would try to free memory
            // Raylib does not own.
            fixed (Color32* pixels = picture.Pixels)
            {
                var image = new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var texture = Raylib.LoadTextureFromImage(image);
                Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
                return texture;
            }
        }
    }
}
