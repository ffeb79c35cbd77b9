using System.Globalization;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

/// <summary>One difficulty level: the spawn weights of the item numbers and the prize chance.</summary>
public sealed class DifficultyLevelVO
{
    private const int poolCount = 100;

    public int difficulty_level;
    public string weight_coefficient = "";
    public int number_section;
    public int maotai_probability;

    /// <summary>
    /// The weighted pool of 0-based item positions: each position repeated by its share of 100, truncated.
    /// A later pair for the same index replaces the weight in the first pair's place; both stay in the sum.
    /// </summary>
    public List<int> getWeightCarPool()
    {
        var weights = new List<KeyValuePair<int, int>>();
        var sum = 0;
        var text = weight_coefficient.Replace("{", "", StringComparison.Ordinal).Replace("}", "", StringComparison.Ordinal);
        foreach (var pair in text.Split(';'))
        {
            var parts = pair.Split(',');
            if (parts.Length != 2 || !tryParse(parts[0], out var itemIndex) || !tryParse(parts[1], out var weight))
            {
                Log.Error($"difficulty_level {difficulty_level} has a malformed weight pair: {pair}");
                continue;
            }
            var position = itemIndex - 1;
            var place = weights.FindIndex(entry => entry.Key == position);
            if (place >= 0)
            {
                weights[place] = new KeyValuePair<int, int>(position, weight);
            }
            else
            {
                weights.Add(new KeyValuePair<int, int>(position, weight));
            }
            sum += weight;
        }

        var pool = new List<int>(poolCount);
        foreach (var (position, weight) in weights)
        {
            var share = (float)weight / (float)sum;
            var repeats = (int)(share * (float)poolCount);
            for (var i = 0; i < repeats; i++)
            {
                pool.Add(position);
            }
        }
        return pool;
    }

    public float getMaotaiProbability() => maotai_probability / 1000f;

    private static bool tryParse(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}

public sealed class DifficultyLevelConfig
{
    public List<DifficultyLevelVO> difficulty_level = [];

    /// <summary>The first row of that level; the last row when none has it; null only for an empty table.</summary>
    public DifficultyLevelVO? getVOByDifficultyLevel(int level)
    {
        foreach (var row in difficulty_level)
        {
            if (row.difficulty_level == level)
            {
                return row;
            }
        }
        return difficulty_level.Count > 0 ? difficulty_level[^1] : null;
    }

    public DifficultyLevelVO? getVOByGameLevel(int gameLevel) => getVOByDifficultyLevel(gameLevel);

    public int getTotalConfigLevel() => difficulty_level.Count;
}
