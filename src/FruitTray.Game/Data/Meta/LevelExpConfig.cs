namespace FruitTray.Game.Data;

public sealed class LevelExpVO
{
    public int id;
    public int player_level;
    public int exp;
}

/// <summary>The experience needed for each player level.</summary>
public sealed class LevelExpConfig
{
    public List<LevelExpVO> level_exp = [];

    /// <summary>
    /// The experience needed to rise from the level to the next: the last row's beyond the table's row count,
    /// 0 when the table lacks the next level's row.
    /// </summary>
    /// <summary>The highest level of the table (the last level a row leads to); 1 for an empty table.</summary>
    public int getMaxPlayerLevel() => level_exp.Count == 0 ? 1 : Math.Max(1, level_exp.Max(row => row.player_level));

    /// <summary>The experience of every level of the table together; no saved experience needs more.</summary>
    public int getTableTotalExp() => (int)Math.Min(int.MaxValue / 2, level_exp.Sum(row => (long)Math.Max(0, row.exp)));

    public int getTotalExpByPlayerLevel(int playerLevel)
    {
        if (level_exp.Count == 0)
        {
            return 0;
        }
        if (level_exp.Count < playerLevel + 1)
        {
            return level_exp[^1].exp;
        }
        foreach (var row in level_exp)
        {
            if (row.player_level == playerLevel + 1)
            {
                return row.exp;
            }
        }
        return 0;
    }
}
