/*
 * Turns the rows of the global table into a lookup from key to text, and parses that text on each
 * request as an integer, a float or a list of integers. GameMetaLoader.init reads the object from
 * JSON, which fills the row list, and then calls init to copy the rows into dict. The getters
 * consult dict and not the rows, so a key in the table stays unknown until init has run. A number
 * that is absent or unparsable comes back as its type's MaxValue and an absent list as null, so
 * callers must test for these.
 */
using System.Globalization;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Data;

public sealed class GlobalVO
{
    public int id;
    public string type = "";
    public string parameter = "";
}

/// <summary>The named global values: numbers and number lists written as text.</summary>
public sealed class GlobalConfig
{
    public const string scorePerMerge = "scorePerMerge";
    public const string RewardVideoExplodedCarCount = "RewardVideoExplodedCarCount";
    public const string RewardVideoDoubleCarCount = "RewardVideoDoubleCarCount";
    public const string defaulCarsCount = "defaulCarsCount";
    public const string toRandomCoinRange = "toRandomCoinRange";
    public const string score_segment = "score_segment";
    /// <summary>
    /// The lookup compares the constant's value, not its name, so this text, full-width brackets
    /// included, must match the row's type exactly.
    /// </summary>
    public const string giveUpLevelCountDown = "giveUpLevelCountDown（s）";
    public const string xi_gua_li_pin = "xi_gua_li_pin";
    public const string defaulExplodedCarCount = "defaulExplodedCarCount";
    public const string defaultDoubleCarCount = "defaultDoubleCarCount";
    public const string clearPercent = "clearPercent";
    public const string bonusScorePerMerge = "bonusScorePerMerge";
    public const string comboTime = "comboTime";
    public const string toRandomCoinTimeRange = "toRandomCoinTimeRange";
    public const string toRandomRedPacketRange = "toRandomRedPacketRange";
    public const string fullVideoInterval = "fullVideoInterval_CDtime";
    public const string shuangshiwu_probability = "shuangshiwu_probability";

    public List<GlobalVO> global = [];
    public Dictionary<string, string>? dict;

    public void init()
    {
        dict ??= [];
        foreach (var row in global)
        {
            // The indexer overwrites where Add would throw on a duplicate: when two rows share a
            // type, the later one wins.
            dict[row.type] = row.parameter;
        }
    }

    /// <summary>The key's value as an integer; int.MaxValue when the key is absent or not an integer (logged).</summary>
    public int getValueByGlobalKey(string key)
    {
        if (!tryGetParameter(key, out var parameter))
        {
            return int.MaxValue;
        }
        if (!int.TryParse(parameter.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error($"global key {key} is not an integer: {parameter}");
            return int.MaxValue;
        }
        return value;
    }

    /// <summary>The key's value as a list of integers; null when the key is absent or malformed (logged).</summary>
    public List<int>? getListIntByGlobalKey(string key)
    {
        if (!tryGetParameter(key, out var parameter))
        {
            return null;
        }
        try
        {
            return convertParameterToList(parameter);
        }
        catch (FormatException)
        {
            Log.Error($"global key {key} is not a list of integers: {parameter}");
            return null;
        }
    }

    /// <summary>
    /// Unlike the integer and list getters, this one bypasses tryGetParameter, so an absent key
    /// gives float.MaxValue without a log line; only text that is no number is logged. The
    /// invariant culture keeps "0.5" readable on devices that use a decimal comma.
    /// </summary>
    public float getFloatValueByGlobalKey(string key)
    {
        if (dict is null || !dict.TryGetValue(key, out var parameter))
        {
            return float.MaxValue;
        }
        if (!float.TryParse(parameter.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            Log.Error($"global key {key} is not a number: {parameter}");
            return float.MaxValue;
        }
        return value;
    }

    /// <summary>"{3,5,8}" gives 3, 5, 8 and "15" gives 15; throws <see cref="FormatException"/> on a piece that is no integer.</summary>
    public static List<int> convertParameterToList(string text)
    {
        // Split yields at least one piece, so empty text or a trailing comma leaves an empty
        // piece, on which int.Parse throws FormatException; getListIntByGlobalKey turns that into
        // null.
        var pieces = text.Replace("{", "", StringComparison.Ordinal).Replace("}", "", StringComparison.Ordinal).Split(',');
        var list = new List<int>(pieces.Length);
        foreach (var piece in pieces)
        {
            list.Add(int.Parse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        }
        return list;
    }

    private bool tryGetParameter(string key, out string parameter)
    {
        if (dict is not null && dict.TryGetValue(key, out var found))
        {
            parameter = found;
            return true;
        }
        Log.Error("No such global key " + key);
        parameter = "";
        return false;
    }
}
