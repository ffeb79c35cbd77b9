/*
 * Pins down how asset paths are read as plain text: which kind a path stands for, which bundle
 * file holds it, what the asset is called in there, and which path a source file gets. The rules
 * fit together, since a path made from a source file is later split into bundle and name. No files
 * are touched.
 */
using FruitTray.Platform.Assets;

namespace FruitTray.Platform.Tests.Assets;

public class AssetPathsTests
{
    /// <summary>
    /// The atlas prefix has to be tried before the plain prefab one, or "prefab/Atlas/MainPanel"
    /// would come out as a Template. Prefixes need no slash after them, so "spritesheet/x" counts
    /// as a Sprite.
    /// </summary>
    [Theory]
    [InlineData("prefab/Atlas/MainPanel", AssetKind.Atlas)]
    [InlineData("PREFAB/atlasX", AssetKind.Atlas)] // twelve characters matched in any case, no '/' of its own
    [InlineData("Prefab/FruitTray/items/ItemSkin_1/Item_1", AssetKind.Template)]
    [InlineData("prefab", AssetKind.Template)]
    [InlineData("spritesheet/x", AssetKind.Sprite)]
    [InlineData("Sprite/Icon/icon_gold", AssetKind.Sprite)]
    [InlineData("texture/Coin/coin", AssetKind.Texture)]
    [InlineData("audio/click", AssetKind.AudioClip)]
    [InlineData("shaders/x", AssetKind.Shader)]
    [InlineData("Meta/level_exp", AssetKind.Any)]
    [InlineData("", AssetKind.Any)]
    public void Kind_is_decided_by_the_first_matching_prefix(string path, AssetKind kind) =>
        Assert.Equal(kind, AssetPaths.KindOf(path));

    /// <summary>
    /// The part before the last slash, in lower case, names the bundle; a path without a slash
    /// serves as both bundle and asset name.
    /// </summary>
    [Theory]
    [InlineData("prefab/FruitTray/Items/ItemSkin_1/Item_1", "prefab/fruittray/items/itemskin_1.bundle", "item_1")]
    [InlineData("Sprite/TraySkins/tray_skin_2/item17", "sprite/trayskins/tray_skin_2.bundle", "item17")]
    [InlineData("audio/click", "audio.bundle", "click")]
    [InlineData("single", "single.bundle", "single")]
    public void Each_folder_is_one_bundle_and_assets_are_named_by_their_last_segment(string path, string bundle, string name)
    {
        Assert.Equal(bundle, AssetPaths.BundleFileOf(path));
        Assert.Equal(name, AssetPaths.AssetNameOf(AssetPaths.ToLookupForm(path)));
    }

    /// <summary>
    /// Pictures in an atlas folder map to the path of the folder's atlas, so btn_cash.png becomes
    /// "prefab/Atlas/MainPanel"; one lying outside such a folder has no path.
    /// </summary>
    [Theory]
    [InlineData("Prefabs/UI/MainPanel/MainPanel.json", "prefab/UI/MainPanel/MainPanel")]
    [InlineData("Textures/Cars/car_1/1.png", "texture/Cars/car_1/1")]
    [InlineData("Sprites/ItemSkins/item_skin_1/item1.png", "sprite/ItemSkins/item_skin_1/item1")]
    [InlineData("Audio/Car_Hit_01.wav", "audio/Car_Hit_01")]
    [InlineData("Atlases/MainPanel/btn_cash.png", "prefab/Atlas/MainPanel")]
    [InlineData("Atlases/loose.png", null)]
    [InlineData("Meta/global.json", null)]
    public void Source_files_map_to_asset_paths(string source, string? path) =>
        Assert.Equal(path, AssetPaths.FromSource(source));
}
