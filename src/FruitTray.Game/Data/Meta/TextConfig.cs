namespace FruitTray.Game.Data;

public sealed class TextVO
{
    public int id;
    public string text_key = "";
    public string CN = "";
}

/// <summary>Display texts by key.</summary>
public sealed class TextConfig
{
    public List<TextVO> text = [];

    /// <summary>The text of the first row with the key; the key itself when no row has it.</summary>
    public string getDescByKey(string key)
    {
        foreach (var row in text)
        {
            if (row.text_key == key)
            {
                return row.CN;
            }
        }
        return key;
    }
}
