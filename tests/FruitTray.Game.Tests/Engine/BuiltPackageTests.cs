/*
 * Boots the engine on packages that already lie on disk, instead of packing one during the test.
 * UsePackage must come before Boot, since the file and asset managers start up on whichever
 * package is current.
 */
using FruitTray.Platform.Assets;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Engine;

/// <summary>Packaged folders made by the build, loaded as start-up loads them.</summary>
public sealed class BuiltPackageTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_sample_package_gives_a_template_instance_and_its_texture()
    {
        _world.UsePackage(Path.Combine(AppContext.BaseDirectory, "sample-packaged"));
        var assets = _world.Boot();
        var loaded = new List<string>();
        var completed = false;

        // Loading only advances while frames run, so RunUntil pumps them until the completion
        // callback sets the flag. A failed path ends the test at once instead of waiting out the
        // frame limit.
        assets.LoadAssetsAsync(["prefab/Samples/Board", "texture/Samples/board"], loaded.Add, null, () => completed = true, path => Assert.Fail("failed " + path));
        _world.RunUntil(() => completed);
        var instance = assets.GetPrefab("prefab/Samples/Board")!.Instantiate();

        Assert.Equal(["prefab/Samples/Board", "texture/Samples/board"], loaded);
        Assert.Equal("Board(Clone)", instance.Name);
        Assert.NotNull(instance.Transform.Find("Corner"));
        // The template's reference and a direct request must give one shared texture, not two
        // loaded copies.
        var texture = Assert.IsType<Texture2D>(instance.GetComponent<EngineReferences>()!.assets[0]);
        Assert.Same(texture, assets.GetTexture2D("texture/Samples/board"));
        Assert.Equal((8, 8), (texture.Width, texture.Height));
        Assert.Equal(new Color32(255, 200, 40, 255), texture.GetPixel(0, 0));
        Assert.Empty(_world.Errors);
        // Instantiate alone must place the new object in the current scene, as a root.
        Assert.Contains(SceneGraph.Current.Roots, root => root.GameObject == instance);
    }

    [Fact]
    public void The_games_own_package_lies_beside_the_test_assembly_with_its_tables_and_pictures()
    {
        _world.UsePackage(PackagedFiles.DefaultRoot);
        var assets = _world.Boot();

        Assert.Empty(_world.Errors);
        Assert.NotNull(PackagedResources.LoadText("Meta/level_exp"));
        var coin = assets.GetTexture2D("texture/Coin/coin");
        Assert.NotNull(coin);
        // Both folders hold a sprite called item1, so the folder must remain part of the asset
        // path to tell them apart.
        Assert.True(assets.HasAsset("sprite/ItemSkins/item_skin_1/item1"));
        Assert.True(assets.HasAsset("sprite/ItemSkins/item_skin_2/item1"));
    }
}
