/*
 * Checks the table of asset paths and the constants generated from it against the checked-in path
 * list and the generator itself. NameOf states the naming rule a second time, and the tests
 * compare it with the constants' names by reflection, while other tests call the generator
 * directly and look names up again. The last two tests cover AssetPathManager, whose numbered
 * patterns and preload list must give paths that the table holds. RepoFile reads from disk, so the
 * tests need the repository checkout around them.
 */
using System.Reflection;
using FruitTray.AssetNames;
using FruitTray.Game.Core;
using FruitTray.Game.Tests.Data;

namespace FruitTray.Game.Tests.Core;

public class AssetPathTests
{
    private static readonly string[] PreloadPaths =
    [
        "sprite/Icon/icon_gold", "sprite/Icon/icon_play_video", "sprite/Icon/icon_red_pack", "texture/Maps/building",
        "texture/Coin/coin", "prefab/UI/MainPanel/MainPanel", "prefab/UI/LoadingPanel/LoadingPanel",
        "prefab/UI/LightTipPanel/LightTipPanel", "prefab/UI/TutorialPopupPanel/TutorialPopupPanel", "audio/BGM",
        "audio/Car_Hit_01", "audio/car_merge_blast_01", "audio/car_merge_blast_02", "audio/car_merge_blast_03",
        "audio/Car_Synthesis_01", "audio/Car_Synthesis_02", "audio/Car_Synthesis_03", "audio/click", "audio/gold_down",
        "audio/HongBaoLaiLa", "audio/ItemGet", "audio/LevelUp", "prefab/Effects/CarSynthesis",
        "prefab/Effects/ConfettiCannon", "prefab/Effects/PathLineRenderer", "prefab/Common/CarNumber/numbers",
        "prefab/Game/CarNumberDigit",
    ];

    private static string RepoFile(string relative) => File.ReadAllText(Path.Combine(ShippedTables.RepoRoot, relative));

    /// <summary>
    /// Parses with the generator's own reader, so the tests and the tool take the same lines of the
    /// list as paths.
    /// </summary>
    private static List<string> ListedPaths() => GlobalAssetNameWriter.ReadPaths(RepoFile(GlobalAssetNameWriter.PathListFile));

    // The naming rule, written out again here so that the generator is checked against it.
    private static string NameOf(string path)
    {
        var parts = path.Split('/').ToList();
        // The top folder is dropped only when a folder remains below it:
        // "prefab/Cars/other_cars/red_car" loses "prefab", while "audio/click" keeps "audio" and
        // becomes g_Audio_click.
        if (parts.Count > 2)
        {
            parts.RemoveAt(0);
        }
        // The last part keeps its case, so only folders get a capital: "other_cars" becomes
        // "Other_cars" but "red_car" stays. An empty part would throw here, so a path must not
        // hold a double slash.
        for (var i = 0; i < parts.Count - 1; i++)
        {
            parts[i] = parts[i][..1].ToUpperInvariant() + parts[i][1..];
        }
        return "g_" + string.Join("_", parts);
    }

    [Fact]
    public void Every_constant_is_named_from_its_path_and_the_table_holds_every_listed_path_once()
    {
        // IsLiteral keeps the const fields only; a static field that is not a constant would have
        // no raw value to read below.
        var fields = typeof(GlobalAssetName).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).ToList();

        // The count is fixed by hand, so adding or removing a listed path means changing it here
        // and in the last assertion too.
        Assert.Equal(504, fields.Count);
        Assert.All(fields, field => Assert.Equal(NameOf((string)field.GetRawConstantValue()!), field.Name));
        Assert.Equal(ListedPaths(), GlobalAssetName.AllPaths);
        // Distinctness is counted without regard to case, because lookups of numbered paths below
        // ignore case as well.
        Assert.Equal(504, GlobalAssetName.AllPaths.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Theory]
    [InlineData("audio/click", "g_Audio_click")]
    [InlineData("audio/BGM", "g_Audio_BGM")]
    [InlineData("prefab/Cars/other_cars/red_car", "g_Cars_Other_cars_red_car")]
    [InlineData("texture/Cars/car_1/1", "g_Cars_Car_1_1")]
    [InlineData("sprite/ItemSkins/item_skin_1/item1", "g_ItemSkins_Item_skin_1_item1")]
    [InlineData("prefab/font/Font_Default", "g_Font_Font_Default")]
    [InlineData("texture/3DModelRenderTexture", "g_Texture_3DModelRenderTexture")]
    [InlineData("texture/FruitTrayRenderTexture", "g_Texture_FruitTrayRenderTexture")]
    public void The_generator_names_paths_by_the_rule(string path, string name)
    {
        Assert.Equal(name, GlobalAssetNameWriter.FieldName(path));
        // The name must also lead back to the exact path, which holds only while no two paths
        // share a name.
        Assert.Equal(path, GlobalAssetName.getPathByFieldName(name));
    }

    [Fact]
    public void The_committed_constants_are_what_the_generator_makes_from_the_list()
    {
        var generated = GlobalAssetNameWriter.Render(ListedPaths());

        // The whole text is compared, so a difference in white space alone also counts as stale.
        Assert.True(generated == RepoFile(GlobalAssetNameWriter.OutputFile),
            $"{GlobalAssetNameWriter.OutputFile} is stale: run dotnet run --project tools/FruitTray.AssetNames");
    }

    /// <summary>
    /// Dropping the top folder turns both paths into g_A_b, and one class cannot hold two constants
    /// of that name.
    /// </summary>
    [Fact]
    public void Two_paths_of_one_name_are_refused_by_the_generator() =>
        Assert.Throws<InvalidDataException>(() => GlobalAssetNameWriter.Render(["prefab/a/b", "sprite/a/b"]));

    [Fact]
    public void A_lookup_by_name_finds_the_path_or_nothing()
    {
        // Formed like a generated name, but no listed path yields it, so the answer is null and
        // not an exception.
        Assert.Null(GlobalAssetName.getPathByFieldName("g_Atlas_MainPanel_MainPanelAtlas"));
        // AllPaths belongs to the same class without being a path constant, so its name must not
        // be found.
        Assert.Null(GlobalAssetName.getPathByFieldName(nameof(GlobalAssetName.AllPaths)));
        Assert.Equal("prefab/UI/LevelUpPopupPanel/UnlockItem", GlobalAssetName.getPathByFieldName("g_UI_LevelUpPopupPanel_UnlockItem"));
    }

    [Fact]
    public void Numbered_paths_fill_their_patterns_and_match_table_entries_in_lower_case()
    {
        var paths = AssetPathManager.Instance;
        // The set ignores case because the tray pattern begins with a capital "Prefab", which an
        // exact comparison could fail to match.
        var table = GlobalAssetName.AllPaths.ToHashSet(StringComparer.OrdinalIgnoreCase);

        Assert.Equal("Prefab/FruitTray/Trays/Tray_skin_2/Tray_17", paths.getFruitTrayPath(2, 17));
        Assert.Contains(paths.getFruitTrayPath(2, 17), table);
        Assert.Contains(paths.getFruitTrayElementPath(1, 1), table);
        Assert.Contains(paths.getTrayIconPath(3, 50), table);
        // The part index counts from zero while the file names count from one: index 0 gives
        // part1.
        Assert.Equal("sprite/Building/Building3/part1", paths.getBuildingIconBySceneId(3, 0));
        // Scene 4 uses the start line of map1, so the scene id is not simply written into the file
        // name.
        Assert.Equal("prefab/Maps/map1_startline", paths.getStartlineBySceneId(4));
        Assert.Equal("texture/Cars/car_2/11", paths.getCarTexPathByIndex(2, 11));
    }

    [Fact]
    public void The_preload_list_is_the_27_start_up_paths_in_order_as_a_new_list_each_time()
    {
        var first = AssetPathManager.Instance.getPreloadAssetPaths();
        // Emptying the returned list would spoil the next call if the manager handed out one
        // shared list.
        first.Clear();

        Assert.Equal(PreloadPaths, AssetPathManager.Instance.getPreloadAssetPaths());
        Assert.All(PreloadPaths, path => Assert.Contains(path, GlobalAssetName.AllPaths));
    }
}
