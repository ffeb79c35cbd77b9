using FruitTray.Game.Core;
using FruitTray.Game.Engine;
using FruitTray.Platform.Assets;
using FruitTray.Platform.Json;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

/// <summary>Loads the seven configuration tables once at start-up and keeps them for the whole run.</summary>
public sealed class GameMetaLoader
{
    [ThreadStatic] private static GameMetaLoader? instance;

    public LevelExpConfig levelExpConfig = new();
    public GlobalConfig globalConfig = new();
    public DifficultyLevelConfig difficultyLevelConfig = new();
    public PassRewardConfig passRewardConfig = new();
    public UnlockTableConfig unlockTableConfig = new();
    public TextConfig textConfig = new();
    public JellyFractionTableConfig JellyFractionTableConfig = new();

    public static GameMetaLoader Instance => instance ??= GameSingletons.created(new GameMetaLoader(), ResetInstance);

    public bool Initialized { get; private set; }

    /// <summary>The text of a packaged text asset by its resource path, or null when there is none.</summary>
    public Func<string, string?> ResourceText { get; set; } = PackagedResources.LoadText;

    /// <summary>Forgets the loaded tables, so the next use starts from an unloaded loader.</summary>
    internal static void ResetInstance() => instance = null;

    /// <summary>Why the last <see cref="init"/> left the game unable to run: one line per required table that is missing, unreadable or empty.</summary>
    public List<string> failedTables { get; } = [];

    public void init()
    {
        Initialized = false;
        failedTables.Clear();
        levelExpConfig = getConfig<LevelExpConfig>(getMetaPath("level_exp")) ?? new LevelExpConfig();
        globalConfig = getConfig<GlobalConfig>(getMetaPath("global")) ?? new GlobalConfig();
        globalConfig.init();
        difficultyLevelConfig = getConfig<DifficultyLevelConfig>(getMetaPath("difficulty_level")) ?? new DifficultyLevelConfig();
        passRewardConfig = getConfig<PassRewardConfig>(getMetaPath("pass_reward")) ?? new PassRewardConfig();
        unlockTableConfig = getConfig<UnlockTableConfig>(getMetaPath("unlock_table")) ?? new UnlockTableConfig();
        textConfig = getConfig<TextConfig>(getMetaPath("text")) ?? new TextConfig();
        JellyFractionTableConfig = getConfig<JellyFractionTableConfig>(getMetaPath("jelly_fraction")) ?? new JellyFractionTableConfig();
        checkRequired("level_exp", levelExpConfig.level_exp.Count);
        checkRequired("difficulty_level", difficultyLevelConfig.difficulty_level.Count);
        checkRequired("unlock_table", unlockTableConfig.unlock_table.Count);
        checkRequired("global", globalConfig.global.Count);
        checkRequired("text", textConfig.text.Count);
        Log.Info("");
        Initialized = true;
    }

    public static string getMetaPath(string tableName) => "Meta/" + tableName;

    public string getJsonStr(string resourcePath)
    {
        var text = ResourceText(resourcePath);
        if (text is null)
        {
            Log.Error("error to load " + resourcePath);
            return "";
        }
        return text;
    }

    /// <summary>
    /// The table read from the resource, or null when it is missing or unreadable (logged). Null rows and rows
    /// with a null value are skipped with a warning naming the table.
    /// </summary>
    public T? getConfig<T>(string resourcePath) where T : class
    {
        var text = getJsonStr(resourcePath);
        if (!JsonRecords.TryRead<T>(text, out var config, out var error))
        {
            Log.Error($"unreadable table {resourcePath}: {error}");
            return null;
        }
        if (config is not null)
        {
            TableRows.clean(config, resourcePath);
        }
        return config;
    }

    private void checkRequired(string tableName, int rowCount)
    {
        if (rowCount == 0)
        {
            var line = $"table {getMetaPath(tableName)} is missing, unreadable or empty";
            Log.Error("The game cannot run: " + line);
            failedTables.Add(line);
        }
    }
}
