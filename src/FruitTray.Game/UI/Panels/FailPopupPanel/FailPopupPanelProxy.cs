using System.Globalization;
using System.Text;
using FruitTray.Game.Core;
using FruitTray.Game.Data;
using FruitTray.Game.UI.Framework;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// What the fail popup shows, read from the profile and the global table at each refresh: the score's rank
/// against the thresholds of "score_segment" and the delay of the give-up button.
/// </summary>
public sealed class FailPopupPanelProxy(string proxyName) : PanelProxy<FailPopupPanelVO, FailPopupPanelArguments>(proxyName)
{
    public const string NAME = "FailPopupPanelProxy";

    public const string RANK_FORMAT = "超过全国{0}%的玩家";
    public const string REMAIN_TIMES_PREFIX = "本局剩余复活次数：";

    /// <summary>The blanks between two thresholds under the bar.</summary>
    private const string ThresholdGap = "           ";

    /// <summary>The best rank a score can read.</summary>
    private const float TopPercent = 99.99f;

    /// <summary>The ascending thresholds of "score_segment"; empty when the key is missing or malformed.</summary>
    public static List<int> getScoreSegments() =>
        GameMetaLoader.Instance.globalConfig.getListIntByGlobalKey(GlobalConfig.score_segment) ?? [];

    /// <summary>Each threshold followed by eleven blanks, the last by "+".</summary>
    public static string getThresholdsText(IReadOnlyList<int> thresholds)
    {
        var text = new StringBuilder();
        for (var i = 0; i < thresholds.Count; i++)
        {
            text.Append(thresholds[i].ToString(CultureInfo.InvariantCulture)).Append(i == thresholds.Count - 1 ? "+" : ThresholdGap);
        }
        return text.ToString();
    }

    /// <summary>
    /// The rank sentence: the score's share of the last threshold, at most 1, times 99.99, with two decimals.
    /// Without a positive last threshold there is nothing to rank against and the share is 0.
    /// </summary>
    public static string getRankText(int score, IReadOnlyList<int> thresholds)
    {
        var percent = hasRanking(thresholds) ? MathF.Min(1f, (float)score / thresholds[^1]) * TopPercent : 0f;
        return string.Format(CultureInfo.InvariantCulture, RANK_FORMAT, percent.ToString("0.00", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The bar's fill: one equal part per threshold, linear inside each part, full from the last threshold on;
    /// empty without a positive last threshold.
    /// </summary>
    public static float getProgressFill(int score, IReadOnlyList<int> thresholds)
    {
        if (!hasRanking(thresholds))
        {
            return 0f;
        }
        var n = thresholds.Count;
        var part = 1f / n;
        if (score < thresholds[0])
        {
            return part * ((float)score / thresholds[0]);
        }
        if (score >= thresholds[^1])
        {
            return 1f;
        }
        for (var i = 0; i < n - 1; i++)
        {
            if (thresholds[i] <= score && score < thresholds[i + 1])
            {
                return (i + 1) / (float)n + part * ((float)(score - thresholds[i]) / (thresholds[i + 1] - thresholds[i]));
            }
        }
        return 0f;
    }

    /// <summary>Seconds until the give-up button shows: "giveUpLevelCountDown（s）", never below 0.</summary>
    public static int getGiveUpCountDownSeconds() => Math.Max(0, ShortcutUtil.getValueByGlobalKey(GlobalConfig.giveUpLevelCountDown));

    private static bool hasRanking(IReadOnlyList<int> thresholds) => thresholds.Count > 0 && thresholds[^1] > 0;
}
