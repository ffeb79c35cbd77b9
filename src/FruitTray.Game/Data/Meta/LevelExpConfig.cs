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
