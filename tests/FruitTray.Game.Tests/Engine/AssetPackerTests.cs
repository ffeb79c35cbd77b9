/*
 * Packs small asset trees with AssetPacker and checks what comes out: the bundle list, the file
 * table, the bundles left on disk, the assets read back, and the messages of a refused or doubtful
 * pack. Each test writes its sources through its own EngineWorld, whose temp folders go when the
 * test is disposed. Tests that load something back must call the world's Pack, which also makes
 * the package current, and then Boot if they need the asset manager. The others call
 * AssetPacker.Pack directly, since they need only its result or its PackingException.
 */
using FruitTray.Game.Engine;
using FruitTray.Packer;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Tests.Engine;

public sealed class AssetPackerTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Needs a finished pack. Single() throws unless the folder holds exactly one asset list, so a
    /// stale list from an earlier run would also fail here.
    /// </summary>
    private AssetBundleConfig ReadList()
    {
        var list = Directory.GetFiles(Path.Combine(_world.PackageFolder, "assetbundles"), "asset.*.json").Single();
        return AssetBundleConfig.CreateFromContent(File.ReadAllText(list));
    }

    [Fact]
    public void The_package_lists_bundles_by_real_path_with_lower_case_assets_and_direct_dependencies()
    {
        _world.Write("Textures/Board/Board.png", EngineWorld.Png(2, 2));
        _world.Write("Prefabs/UI/Main/MainPanel.json", EngineWorld.TemplateReferring("MainPanel", "texture/Board/Board"));
        _world.Write("Meta/global.json", "{\"global\":[]}");
        // JSON among the textures is accepted but not packed: the table checked below has only the
        // two bundles and asset.json.
        _world.Write("Textures/Board/sizes.json", "{\"note\":\"for template authors\"}");

        _world.Pack();

        var list = ReadList();
        // SequenceEqual against one name demands a bundle that holds this asset and no other, with
        // its path lowered from prefab/UI/Main/MainPanel.
        var main = list.bundle.Single(b => b.asset.SequenceEqual(["prefab/ui/main/mainpanel"]));
        var board = list.bundle.Single(b => b.asset.SequenceEqual(["texture/board/board"]));
        // Dependencies are given as real file names, hash included, so they change whenever the
        // bundle they point to changes.
        Assert.Equal([board.filename], main.depend);
        Assert.Empty(board.depend);
        foreach (var bundle in list.bundle)
        {
            var file = Path.Combine(_world.PackageFolder, bundle.filename);
            // The hash is taken again from the bytes on disk, which proves that the name follows
            // the content and can serve to tell whether a bundle has changed.
            var md5 = Crypto.md5bytes(File.ReadAllBytes(file));
            Assert.EndsWith("." + md5 + ".bundle", bundle.filename);
        }
        var fingerPrint = FruitTray.Platform.Json.JsonRecords.Read<FingerPrint>(File.ReadAllText(Path.Combine(_world.PackageFolder, "fingerprint.json")))!;
        // The fingerprint leads to the table, and the table gives the stable names without a hash.
        // The comparison below also fixes their order: bundles first, the asset list last.
        var table = VirtualFileTableConfig.CreateFromFile(fingerPrint.GetTableFilename());
        Assert.Equal(["prefab/ui/main.bundle", "texture/board.bundle", "asset.json"], table.getFiles().Select(f => f.filename));
        Assert.All(table.layout, group => Assert.Equal(("assetbundles", "", ""), (group.category, group.language, group.resolution)));
        Assert.Equal("{\"global\":[]}", PackagedResources.LoadText("Meta/global"));
    }

    [Fact]
    public void Unchanged_bundles_are_reused_and_files_of_earlier_runs_are_removed()
    {
        _world.Write("Textures/One/a.png", EngineWorld.Png(2, 2));
        _world.Write("Textures/Two/b.png", EngineWorld.Png(2, 2));
        Assert.Equal((2, 0), (AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder).BundlesBuilt, 0));

        // Nothing was written since the first run, so both bundles must be kept: 0 built, 2
        // reused.
        var again = AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder);
        Assert.Equal((0, 2), (again.BundlesBuilt, again.BundlesReused));

        // The old names have to be collected before the third run, because that run removes the
        // files.
        var before = Directory.GetFiles(_world.PackageFolder, "*.bundle", SearchOption.AllDirectories).Order().ToList();
        // Going from 2x2 to 3x3 changes the picture's bytes, so the bundle gets a new hash and
        // name. With b.png deleted as well, nothing is left to reuse: 1 built, 0 reused.
        _world.Write("Textures/One/a.png", EngineWorld.Png(3, 3));
        File.Delete(Path.Combine(_world.AssetsFolder, "Textures/Two/b.png"));
        var changed = AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder);

        Assert.Equal((1, 0), (changed.BundlesBuilt, changed.BundlesReused));
        // Single() shows that both old bundles are gone; the next line shows that the survivor is
        // not one of them under its old name.
        var after = Directory.GetFiles(_world.PackageFolder, "*.bundle", SearchOption.AllDirectories).Single();
        Assert.DoesNotContain(after, before);
        Assert.False(Directory.Exists(Path.Combine(_world.PackageFolder, "assetbundles", "texture", "two")));
        Assert.Single(Directory.GetFiles(_world.PackageFolder, "file.*.json"));
        Assert.NotEqual(again.TableFilename, changed.TableFilename);
    }

    [Fact]
    public void An_atlas_folder_becomes_one_page_with_every_sprite_in_its_own_place()
    {
        _world.Write("Atlases/Common/btn_blue.png", EngineWorld.Png(40, 20, blue: 255));
        _world.Write("Atlases/Common/dot.png", EngineWorld.Png(4, 4, red: 255));
        _world.Write("Atlases/Common/bar.png", EngineWorld.Png(60, 8));
        // Only btn_blue is described here, yet bar and dot must reach the atlas too: the pictures
        // in the folder decide its contents, and this file adds details such as borders.
        _world.Write("Atlases/Common/atlas.json", """
            {"atlas":"Common","sprites":[{"name":"btn_blue","width":40,"height":20,"border":{"left":8,"right":9,"top":4,"bottom":5}}]}
            """);
        _world.Pack();
        var assets = _world.Boot();

        var atlas = Assert.IsType<UIAtlas>(assets.GetAsset("prefab/Atlas/Common"));

        Assert.Equal(["bar", "btn_blue", "dot"], atlas.SpriteNames.Order());
        var rects = atlas.SpriteNames.Select(name => atlas.GetSprite(name)!).Select(s => new Rect(s.X, s.Y, s.Width, s.Height)).ToList();
        foreach (var a in rects)
        {
            Assert.True(a.XMax <= atlas.Texture.Width && a.YMax <= atlas.Texture.Height);
            // The three sizes differ, so b != a leaves out only the rectangle itself. Comparisons
            // are strict, so sprites may touch: spans 0 to 40 and 40 to 100 do not overlap, as 40
            // < 40 is false.
            Assert.All(rects.Where(b => b != a), b => Assert.False(a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax)); // no overlap
        }
        var blue = atlas.GetSprite("btn_blue")!;
        // Only btn_blue was drawn with blue 255, so this colour proves that the sprite's rectangle
        // covers its own pixels. Red 200 and green 100 are the defaults of Png.
        Assert.Equal(new Color32(200, 100, 255, 255), ((Texture2D)atlas.Texture).GetPixel(blue.X + 3, blue.Y + 3));
        // The order here is left, bottom, right, top, unlike the JSON. Four different numbers make
        // any swapped pair show.
        Assert.Equal((8, 5, 9, 4), (blue.BorderLeft, blue.BorderBottom, blue.BorderRight, blue.BorderTop));
    }

    [Fact]
    public void An_animation_clip_is_packed_as_an_asset_and_a_template_plays_it_by_reference()
    {
        // The template names its component by the text AnimationPlayer, so the UI components are
        // registered before anything reads it.
        UIComponents.Register();
        _world.Write("Animations/UI/Banner/scroll.json", """
            {"name":"scroll","length":2,"wrap":"Loop",
             "curves":[{"path":"","property":"LocalPositionX","keys":[[0,100],[2,-100]]}],
             "events":[{"time":1,"function":"SetText1"},{"time":2,"function":"Show","argument":"line"}]}
            """);
        _world.Write("Prefabs/UI/Banner/Banner.json", """
            {"name":"Banner","components":[{"type":"AnimationPlayer","fields":{"Clip":{"asset":"anim/UI/Banner/scroll"}}}]}
            """);
        _world.Pack();
        var assets = _world.Boot();

        var list = ReadList();
        var banner = list.bundle.Single(b => b.asset.SequenceEqual(["prefab/ui/banner/banner"]));
        // The clip is referred to only from inside the component's fields, so this shows that the
        // packer finds references there and turns them into bundle dependencies.
        Assert.Equal([list.bundle.Single(b => b.asset.SequenceEqual(["anim/ui/banner/scroll"])).filename], banner.depend);
        var template = Assert.IsType<FruitTray.Platform.Scene.Templates.Template>(assets.GetAsset("prefab/UI/Banner/Banner"));
        var player = template.Instantiate().GetComponent<AnimationPlayer>()!;
        var clip = player.Clip!;
        // Same, not Equal: the player must hold the very object the asset manager hands out, not a
        // second copy of the clip.
        Assert.Same(assets.GetAsset("anim/UI/Banner/scroll"), clip);
        Assert.Equal(("scroll", 2f, AnimationWrap.Loop), (clip.Name, clip.Length, clip.Wrap));
        // The keys run from 100 at time 0 to -100 at time 2, so time 1 lies midway, at 0.
        Assert.Equal(0f, clip.Curves.Single().Evaluate(1f));
        // An event without an argument reads as null, and one at time 2 is allowed in a clip of
        // length 2, as the end counts as within the clip.
        Assert.Equal([(1f, "SetText1", null), (2f, "Show", (object?)"line")], clip.Events.Select(e => (e.Time, e.FunctionName, e.Argument)));
    }

    /// <summary>
    /// Each row has one fault: no length, an unknown property, an event at 2 in a clip of length 1,
    /// and a key with a time but no value.
    /// </summary>
    [Theory]
    [InlineData("Animations/X/no-length.json", "{\"curves\":[]}", "\"length\"")]
    [InlineData("Animations/X/bad-property.json", "{\"length\":1,\"curves\":[{\"property\":\"Colour\",\"keys\":[[0,1]]}]}", "Colour")]
    [InlineData("Animations/X/late-event.json", "{\"length\":1,\"events\":[{\"time\":2,\"function\":\"F\"}]}", "within the clip")]
    [InlineData("Animations/X/bad-key.json", "{\"length\":1,\"curves\":[{\"property\":\"Alpha\",\"keys\":[[0]]}]}", "[time, value]")]
    public void A_clip_that_cannot_be_read_fails_the_pack_and_names_the_file_and_the_fault(string file, string text, string message)
    {
        _world.Write(file, text);

        var error = Assert.Throws<PackingException>(() => AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder));

        Assert.Contains(file, error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Textures/X/a.gif", "must end in .png")]
    [InlineData("Textures/X/broken.png", "cannot be decoded")]
    [InlineData("Prefabs/X/bad.json", "not valid JSON")]
    [InlineData("Atlases/loose.png", "belong in a folder")]
    public void Files_that_cannot_be_packed_fail_the_pack_and_name_the_file(string file, string message)
    {
        // The same text serves all rows. The .gif is refused for its ending and loose.png for its
        // place, so neither may be reported as a picture that cannot be decoded.
        _world.Write(file, "not what it claims");

        var error = Assert.Throws<PackingException>(() => AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Paths_equal_but_for_case_and_bundles_that_need_each_other_are_refused()
    {
        _world.Write("Textures/X/a.png", EngineWorld.Png(1, 1));
        // Asset names are lowered, so both files would become texture/x/a. The case relies on a
        // file system that keeps a.png and A.png apart.
        _world.Write("Textures/X/A.png", EngineWorld.Png(1, 1));
        Assert.Contains("more than one file", Assert.Throws<PackingException>(() => AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder)).Message);

        // The clash has to go first, or the pack would stop on it again and not reach the cycle.
        // The two templates lie in different folders so that each gets its own bundle.
        File.Delete(Path.Combine(_world.AssetsFolder, "Textures/X/A.png"));
        _world.Write("Prefabs/P/p.json", EngineWorld.TemplateReferring("p", "prefab/Q/q"));
        _world.Write("Prefabs/Q/q.json", EngineWorld.TemplateReferring("q", "prefab/P/p"));
        Assert.Contains("cycle", Assert.Throws<PackingException>(() => AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder)).Message);
    }

    [Fact]
    public void A_reference_to_an_asset_no_file_makes_is_a_warning()
    {
        _world.Write("Prefabs/P/p.json", EngineWorld.TemplateReferring("p", "texture/Missing/m"));

        // The pack must return normally here; the warning quotes the path as the template wrote
        // it, not lowered.
        var result = AssetPacker.Pack(_world.AssetsFolder, _world.PackageFolder);

        Assert.Contains(result.Warnings, warning => warning.Contains("texture/Missing/m", StringComparison.Ordinal));
    }
}
