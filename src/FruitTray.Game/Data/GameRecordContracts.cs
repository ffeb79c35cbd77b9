using System.Text.Json.Serialization;
using FruitTray.Game.Engine;

namespace FruitTray.Game.Data;

/// <summary>
/// The JSON contracts of the records the game reads at start-up (the packaged file and bundle lists, the
/// configuration tables, the skin progress), generated at build time for <see cref="Platform.Json.JsonRecords"/>:
/// the same members and options as its reflection, without building them by reflection before the first frame.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(FingerPrint))]
[JsonSerializable(typeof(VirtualFileTableConfig))]
[JsonSerializable(typeof(VirtualFileLayoutConfig))]
[JsonSerializable(typeof(AssetBundleConfig))]
[JsonSerializable(typeof(LevelExpConfig))]
[JsonSerializable(typeof(GlobalConfig))]
[JsonSerializable(typeof(DifficultyLevelConfig))]
[JsonSerializable(typeof(PassRewardConfig))]
[JsonSerializable(typeof(UnlockTableConfig))]
[JsonSerializable(typeof(TextConfig))]
[JsonSerializable(typeof(JellyFractionTableConfig))]
[JsonSerializable(typeof(SwitchJellyData))]
internal sealed partial class GameRecordContracts : JsonSerializerContext;
