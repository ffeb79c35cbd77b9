/*
 * Boots the whole game through AlbumGame and follows the single-tray viewer from opening to
 * teardown. The viewer is opened either directly with a skin and a serial, or by completing a tray
 * in play. While it is open, a scene root named RotatedTray holds the turning tray and a camera,
 * whose texture the panel shows. The tests end by closing the viewer and checking that this root
 * is gone, except for the last one, which calls the physics preparation on hand-made pieces.
 */
using System.Numerics;
using FruitTray.Game.Gameplay;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.UI.Album;

public sealed class SingleTrayViewerTests
{
    /// <summary>
    /// Clicks the continue button and waits out the pop-out and the teardown, so callers can check
    /// for leftovers right away. The viewer must have finished opening.
    /// </summary>
    private static void close(AlbumGame game, SingleTrayPopupPanel viewer)
    {
        game.Click(viewer.btn_continue!.GameObject);
        game.TickSeconds(AlbumGame.ExitSeconds);
    }

    [Fact]
    public void The_viewer_turns_the_tray_of_its_arguments_far_from_the_play_scene_and_leaves_nothing_when_closed()
    {
        using var game = new AlbumGame();
        var viewer = game.Show<SingleTrayPopupPanel>(new SingleTrayPopupPanelArguments { traySkinId = 2, traySn = 37 });

        Assert.Equal("37号果盘", viewer.label_title!.Text);
        var root = Assert.Single(AlbumGame.Roots("RotatedTray"));
        Assert.Same(root, viewer.trayInstance);
        Assert.Equal(new Vector3(-1000f, 0f, 0f), root.Transform.Position);
        // Both container names are derived from the skin id, so skin 2 is mounted at
        // Skin_2_Container/Skin_2.
        var mount = root.Transform.Find("TrayContainer")!.Find("Skin_2_Container")!.Find("Skin_2")!;
        var tray = Assert.Single(mount.ToList());
        // The bracket ends the number, so a tray 370 would not pass for tray 37.
        Assert.StartsWith("Tray_37(", tray.Name, StringComparison.Ordinal);
        var showItem = root.World.Layers.NameToLayer("show_item");
        // The layer must reach down the whole subtree, because the camera draws by layer and a
        // part left on another one would be missing from the picture.
        Assert.All(tray.EnumerateSubtree(), part => Assert.Equal(showItem, part.GameObject.Layer));
        Assert.All(tray.Find("items")!.ToList(), piece => Assert.Null(piece.GetComponent<Rigidbody>()));
        // Inactive parts are included, so a collider on a hidden piece is checked too.
        Assert.All(tray.GetComponentsInChildren<Collider>(includeInactive: true), collider => Assert.False(collider.Enabled));

        var camera = root.GetComponentInChildren<Camera>()!;
        // A culling mask has one bit per layer; layer 8, for example, would give 1 << 8 = 256.
        // Equality means that the camera sees this layer and no other.
        Assert.Equal(1 << showItem, camera.CullingMask);
        Assert.Same(camera.TargetTexture, viewer.tex_tray_mesh!.MainTexture);
        var turned = mount.Rotation;
        game.Tick(18);
        // 18 frames of 1/45 s at 100 degrees a second.
        Assert.Equal(40f, angleBetween(turned, mount.Rotation), 0.5f);

        close(game, viewer);
        Assert.Empty(AlbumGame.Open<SingleTrayPopupPanel>());
        Assert.Empty(AlbumGame.Roots("RotatedTray"));
        // The camera reference was taken before the close, so its texture can still be reached
        // here to prove that it was released and not just dropped.
        Assert.True(camera.TargetTexture!.IsDisposed);
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, hence
    /// the factor 2: a dot of 0.9397 gives 20 degrees, doubled to 40. The absolute value is needed
    /// because q and -q are the same rotation, and the clamp keeps a rounding error above 1 from
    /// turning Acos into NaN.
    /// </summary>
    private static float angleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;

    [Fact]
    public void Completing_a_tray_opens_the_viewer_on_it_with_the_next_tray_chosen_and_closing_builds_the_next_picture()
    {
        using var game = new AlbumGame();
        // Tray 50 is the last of skin 1, so completing it must also carry the game over to skin 2,
        // tray 1.
        AlbumGame.MoveTo(1, 50);
        GameFruitTray.Instance.refreshFruitTray();
        var oldPicture = GameFruitTray.Instance.fruitTray!.resource!;
        GameFruitTray.Instance.fruitTray.quickFinishTray();
        game.Game.TickUntil(() => AlbumGame.Open<SingleTrayPopupPanel>().Count == 1, 200, "the viewer of the completed tray");
        game.TickSeconds(AlbumGame.EnterSeconds);

        var viewer = Assert.Single(AlbumGame.Open<SingleTrayPopupPanel>());
        Assert.Equal((1, 50), (viewer.panelProxy!.arguments!.traySkinId, viewer.panelProxy.arguments.traySn));
        // The game data has already moved on while the viewer still shows the finished tray; the
        // picture on the play field is exchanged only after the viewer closes.
        Assert.Equal((2, 1), (AlbumGame.Data.curFruitTraySkinId, AlbumGame.Data.curFruitTraySn));
        Assert.Same(oldPicture, GameFruitTray.Instance.fruitTray.resource);

        close(game, viewer);
        // Extra time after the teardown for the next picture to be built.
        game.TickSeconds(1.5);
        var picture = GameFruitTray.Instance.fruitTray.resource!;
        Assert.False(EngineObject.IsAlive(oldPicture));
        Assert.StartsWith("Tray_1(", picture.Name, StringComparison.Ordinal);
        Assert.Equal("Skin_2", picture.Transform.Parent!.Name);
        // The new tray starts with no piece lit.
        Assert.All(GameFruitTray.Instance.fruitTray.itemDict.Values, lit => Assert.False(lit));
        Assert.Empty(AlbumGame.Roots("RotatedTray"));
    }

    [Fact]
    public void With_the_self_play_switch_the_viewer_closes_itself_after_a_second()
    {
        // The switch is set by the tune callback, which AlbumGame runs before it waits for the
        // tray game to start.
        using var game = new AlbumGame(config => config.tempStartAutoTest = true);
        var viewer = game.Show<SingleTrayPopupPanel>(new SingleTrayPopupPanelArguments { traySkinId = 1, traySn = 4 });
        Assert.Single(AlbumGame.Open<SingleTrayPopupPanel>());
        // Show has already used 0.7 s, so 0.4 s more makes 1.1 s, just past the second after which
        // the viewer closes itself. ExitSeconds then covers the pop-out.
        game.TickSeconds(0.4 + AlbumGame.ExitSeconds);

        Assert.Empty(AlbumGame.Open<SingleTrayPopupPanel>());
        Assert.Empty(AlbumGame.Roots("RotatedTray"));
        Assert.Null(viewer.trayInstance);
    }

    [Fact]
    public void A_missing_tray_template_leaves_the_view_empty_and_the_viewer_still_opens_and_closes()
    {
        using var game = new AlbumGame();
        // No template exists for this pair. The title comes from the arguments alone and is still
        // right, while the failed load is logged with its path.
        var viewer = game.Show<SingleTrayPopupPanel>(new SingleTrayPopupPanelArguments { traySkinId = 4, traySn = 99 });
        Assert.Equal("99号果盘", viewer.label_title!.Text);
        Assert.Contains(game.Game.Errors, line => line.Contains("Tray_skin_4/Tray_99", StringComparison.Ordinal));

        close(game, viewer);
        Assert.Empty(AlbumGame.Open<SingleTrayPopupPanel>());
        Assert.Empty(AlbumGame.Roots("RotatedTray"));
    }

    [Fact]
    public void Pieces_lose_their_bodies_wobble_and_colliders_and_a_piece_without_a_body_is_fine()
    {
        using var game = new AlbumGame();
        var items = new GameObject("items");
        // The spaces around the name are deliberate: initPhysics must trim them, as checked below.
        var withBody = new GameObject(" slot_1 ");
        withBody.Transform.SetParent(items.Transform, worldPositionStays: false);
        withBody.AddComponent<Rigidbody>();
        var jelly = withBody.AddComponent<JellyBone>();
        // The collider sits on a child, so switching off colliders on the piece alone would not be
        // enough.
        var inner = new GameObject("Picture");
        inner.Transform.SetParent(withBody.Transform, worldPositionStays: false);
        var collider = inner.AddComponent<SphereCollider>();
        var bare = new GameObject("slot_2");
        bare.Transform.SetParent(items.Transform, worldPositionStays: false);

        SingleTrayPopupPanel.initPhysics(items);
        // One frame passes before the check, so a removal that is put off to the end of the frame
        // has taken effect.
        game.Tick();

        Assert.Equal("slot_1", withBody.Name);
        Assert.Null(withBody.GetComponent<Rigidbody>());
        Assert.False(jelly.Enabled);
        Assert.False(collider.Enabled);
        Assert.Null(bare.GetComponent<Rigidbody>());
    }
}
