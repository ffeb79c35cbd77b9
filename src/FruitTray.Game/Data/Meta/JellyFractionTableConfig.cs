using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

/// <summary>The score paid for a merge of two items of this item index.</summary>
public sealed class JellyFractionTableVO
{
    public int id;
    public int jelly_type;

    public int Score => jelly_type;
}

public sealed class JellyFractionTableConfig
{
    public List<JellyFractionTableVO> jelly_fraction = [];

    public JellyFractionTableVO? GetJellyFractionTableVOById(int id)
    {
        foreach (var row in jelly_fraction)
        {
            if (row.id == id)
            {
                return row;
            }
        }
        Log.Error("jelly_fraction not id " + id);
        return null;
    }
}
