using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FruitTray.Game.Data;
using FruitTray.Game.Engine;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Json;

namespace FruitTray.Game.Tests.Data;

/// <summary>
/// The contracts generated at build time read the shipped files (and saved skin progress) to the same records as
/// the record reader's reflection, and write them the same, so using them changes nothing but the start-up time.
/// </summary>
public sealed class GameRecordContractsTests
{
    private static readonly JsonSerializerOptions ByReflection = new(JsonRecords.Options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    // Generated contracts only: a type that they lack fails instead of falling back to reflection.
    private static readonly JsonSerializerOptions Generated = new(JsonRecords.Options) { TypeInfoResolver = GameRecordContracts.Default };

    public static TheoryData<Type, string> ShippedRecords()
    {
        var data = new TheoryData<Type, string>
        {
            { typeof(FingerPrint), "fingerprint.json" },
            { typeof(VirtualFileTableConfig), Packaged("file.*.json") },
            { typeof(AssetBundleConfig), Packaged(Path.Combine("assetbundles", "asset.*.json")) },
            { typeof(LevelExpConfig), Table("level_exp") },
            { typeof(GlobalConfig), Table("global") },
            { typeof(DifficultyLevelConfig), Table("difficulty_level") },
            { typeof(PassRewardConfig), Table("pass_reward") },
            { typeof(UnlockTableConfig), Table("unlock_table") },
            { typeof(TextConfig), Table("text") },
            { typeof(JellyFractionTableConfig), Table("jelly_fraction") },
        };
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedRecords))]
    public void A_shipped_file_reads_and_writes_as_by_reflection(Type type, string file) =>
        AssertSameAsReflection(type, File.ReadAllText(Path.Combine(PackagedFiles.DefaultRoot, file)));

    [Fact]
    public void Saved_skin_progress_reads_and_writes_as_by_reflection()
    {
        var progress = new SwitchJellyData();
        progress.JellyInfos[1].Unlock(3);
        progress.JellyInfos[2].Unlock(11);
        var saved = JsonSerializer.Serialize(progress, ByReflection);

        AssertSameAsReflection(typeof(SwitchJellyData), saved);
        Assert.Equal(saved, JsonSerializer.Serialize(progress, Generated));
    }

    [Fact]
    public void Added_contracts_come_before_reflection_which_keeps_the_other_types()
    {
        JsonRecords.AddGeneratedContracts(GameRecordContracts.Default);

        // Asked of the resolver itself: the options keep the first contract of a type, which another test may
        // have had made by reflection before the contracts were added.
        var resolver = JsonRecords.Options.TypeInfoResolver!;
        Assert.Same(GameRecordContracts.Default, resolver.GetTypeInfo(typeof(TextConfig), JsonRecords.Options)!.OriginatingResolver);
        Assert.IsType<DefaultJsonTypeInfoResolver>(resolver.GetTypeInfo(typeof(Dictionary<string, int[]>), JsonRecords.Options)!.OriginatingResolver);
    }

    private static void AssertSameAsReflection(Type type, string text)
    {
        var byReflection = JsonSerializer.Deserialize(text, type, ByReflection);
        var generated = JsonSerializer.Deserialize(text, type, Generated);

        var written = JsonSerializer.Serialize(byReflection, type, ByReflection);
        Assert.True(written.Length > 20, $"{type.Name} read as nearly nothing: {written}");
        Assert.Equal(written, JsonSerializer.Serialize(generated, type, ByReflection));
        Assert.Equal(written, JsonSerializer.Serialize(generated, type, Generated));
    }

    private static string Table(string name) => Path.Combine("resources", "Meta", name + ".json");

    private static string Packaged(string pattern) =>
        Path.GetRelativePath(PackagedFiles.DefaultRoot, Assert.Single(Directory.GetFiles(
            Path.Combine(PackagedFiles.DefaultRoot, Path.GetDirectoryName(pattern) ?? ""), Path.GetFileName(pattern))));
}
