using System.Numerics;
using System.Text.Json.Nodes;
using FruitTray.NativeSdk;
using FruitTray.Platform.Input;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;
using static FruitTray.Game.Tests.NativeSdk.StandInFixture;

namespace FruitTray.Game.Tests.NativeSdk;

/// <summary>
/// The stand-in's own screens over the game's UI, as a window shows them: driven headless through the UI
/// toolkit with scripted mouse clicks.
/// </summary>
public sealed class NativeSdkOverlayTests : IDisposable
{
    /// <summary>
    /// Ad times are checked against whole frames of this length, so changing it moves the moments
    /// at which the countdown is read.
    /// </summary>
    private const double FrameSeconds = 1.0 / 45.0;
    private const string RevivalAd = "{\"ad_id\":\"100009\",\"ad_type\":\"reward_video\",\"ad_source\":\"100009\"}";

    private readonly StandInFixture standIn = new(showsOverlays: true);
    private readonly GameHost host = new(new HostSettings { Headless = true, Seed = 1, WindowWidth = 540, WindowHeight = 960 });
    private readonly ScriptedInputSource input = new();
    private readonly UIRoot root;
    private readonly List<string> actions = [];
    /// <summary>
    /// Counts the clicks that get through to the game's button, which shows whether an overlay
    /// covers it.
    /// </summary>
    private int gameClicks;

    public NativeSdkOverlayTests()
    {
        SceneRenderer.Install(host, new NullRenderBackend(540, 960));
        InputSystem.Install(host, input);
        UIEventSystem.Install(host);
        standIn.Sdk.AttachTo(host);
        root = UIRoot.Create();

        // A game button under the middle of the screen, on a game panel.
        var gamePanel = UIObjects.AddChild<UIPanel>(root.GameObject, "GamePanel");
        // The helper Layer requires overlays to have a depth above 1000, far over this panel.
        gamePanel.Depth = 40;
        var button = UIObjects.AddChild<UIWidget>(gamePanel.GameObject, "btn_game");
        button.SetSize(600, 600);
        button.GameObject.AddComponent<BoxCollider>().Size = new Vector3(600f, 600f, 0f);
        UIEventListener.Get(button.GameObject).OnClickHandler = _ => gameClicks++;
    }

    public void Dispose()
    {
        host.Dispose();
        standIn.Dispose();
    }

    [Fact]
    public void An_ad_covers_the_game_counts_down_and_its_close_button_ends_it_early_with_ad_error()
    {
        standIn.Call(AdClass, "showAd", RevivalAd);
        var layer = Layer(NativeSdkOverlays.AdLayerName);
        // The countdown rounds up: 3 at the start, 2 with about 1.9 seconds left, and 1 with about
        // 0.04 left in the next test. It is readable before any frame has run.
        Assert.Equal("剩余 3 秒", Countdown(layer));
        Frames(1.1);
        Assert.Equal("剩余 2 秒", Countdown(layer));

        // The origin is the middle of the screen, right over the game button. The overlay has to
        // take the click without ending the ad.
        Click(Vector3.Zero);
        Assert.Equal(0, gameClicks);
        Assert.NotNull(standIn.Sdk.PlayingAd);

        Click(Child(layer, NativeSdkOverlays.CloseName).Transform.Position);
        Assert.Equal(["pause_music", "recover_music", "ad_error"], actions);
        Assert.Null(standIn.Sdk.PlayingAd);
        Assert.True(layer.IsDestroyed);

        // The same click now reaches the button, which proves that the overlay was what held it
        // back before.
        Click(Vector3.Zero);
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void An_ad_played_to_its_end_reports_ad_over_and_takes_its_overlay_away()
    {
        standIn.Call(AdClass, "showAd", RevivalAd);
        var layer = Layer(NativeSdkOverlays.AdLayerName);
        Frames(2.95);
        Assert.Equal("剩余 1 秒", Countdown(layer));
        // Five frames take the total from about 2.96 to 3.07 seconds, just past the ad's end.
        Frames(0.1);
        Assert.Equal(["pause_music", "recover_music", "ad_over"], actions);
        Assert.True(layer.IsDestroyed);
    }

    [Fact]
    public void A_binding_waits_for_the_player_cancel_reports_a_failure_and_confirm_binds()
    {
        standIn.Call(BusiClass, "wxBind");
        // A second request while the dialog is open must not add another layer, and a full second
        // without an answer must send nothing.
        standIn.Call(BusiClass, "wxBind");
        Frames(1);
        var layer = Layer(NativeSdkOverlays.BindingLayerName);
        Assert.Single(Enumerable.Range(0, root.Transform.ChildCount), i => root.Transform.GetChild(i).Name == NativeSdkOverlays.BindingLayerName);
        Assert.Empty(actions);

        Click(Child(layer, NativeSdkOverlays.CancelName).Transform.Position);
        Assert.Equal(["wxbind"], actions);
        Assert.Equal(1, (int)wxbind!["code"]!);
        Assert.False(standIn.Call<bool>(BusiClass, "isWXBind"));
        Assert.True(layer.IsDestroyed);

        // After a cancel the player can ask again, and a new layer opens in place of the destroyed
        // one.
        standIn.Call(BusiClass, "wxBind");
        Click(Child(Layer(NativeSdkOverlays.BindingLayerName), NativeSdkOverlays.ConfirmName).Transform.Position);
        Assert.Equal(0, (int)wxbind!["code"]!);
        Assert.True(standIn.Call<bool>(BusiClass, "isWXBind"));
        Assert.Equal(0, gameClicks);
    }

    [Fact]
    public void Without_a_ui_root_an_ad_still_plays_and_a_binding_is_confirmed_at_once()
    {
        // With the root gone there is nowhere to draw. The ad then runs on time alone, and the
        // binding succeeds without a click.
        EngineObject.DestroyImmediate(root.GameObject);
        standIn.Call(AdClass, "showAd", RevivalAd);
        standIn.Call(BusiClass, "wxBind");
        Frames(3.1);
        Assert.Equal(["pause_music", "wxbind", "recover_music", "ad_over"], actions);
        Assert.Equal(0, (int)wxbind!["code"]!);
    }

    /// <summary>The data of the last "wxbind" delivered.</summary>
    private JsonObject? wxbind;

    private void Frames(double seconds)
    {
        // Time is rounded up to whole frames: 0.1 seconds is 4.5 frames, so five are run.
        for (var elapsed = 0.0; elapsed < seconds; elapsed += FrameSeconds)
        {
            Frame();
        }
    }

    /// <summary>One frame, then the gap after it in which the host delivers the messages sent meanwhile.</summary>
    private void Frame()
    {
        host.RunFrame(FrameSeconds);
        foreach (var (action, data) in standIn.DeliverMessages())
        {
            actions.Add(action);
            // Other actions leave the last binding data in place, so a test can read it after
            // later messages.
            wxbind = action == "wxbind" ? data : wxbind;
        }
    }

    /// <summary>A press and a release of the mouse on a point of the UI, a frame each, and a frame to settle.</summary>
    private void Click(Vector3 world)
    {
        // The point is converted from UI to screen coordinates, so a button's own position can be
        // passed in unchanged.
        input.PressMouse(root.WorldToScreenPoint(world));
        Frame();
        input.ReleaseMouse();
        Frame();
        Frame();
    }

    private GameObject Layer(string name)
    {
        var layer = root.Transform.Find(name)?.GameObject;
        Assert.NotNull(layer);
        Assert.True(layer.GetComponent<UIPanel>()!.Depth > 1000, "the overlay is not above the game's panels");
        return layer;
    }

    /// <summary>
    /// A missing child throws with both names, which tells a renamed control from a failed click.
    /// </summary>
    private static GameObject Child(GameObject layer, string name) =>
        layer.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException($"no {name} on {layer.Name}");

    private static string Countdown(GameObject layer) => Child(layer, NativeSdkOverlays.CountdownName).GetComponent<UILabel>()!.Text;
}
