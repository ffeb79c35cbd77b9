using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Gameplay;

/// <summary>The combo: merges that follow one another within the tuning's combo time, on real time.</summary>
public sealed partial class FruitTrayGameData
{
    /// <summary>Advances the combo by this merge; true when it continues one. The first merge of a run never does.</summary>
    public bool canShowComboTip()
    {
        var now = Time.RealtimeSinceStartup;
        if (LastMergeTime == -1f)
        {
            LastMergeTime = now;
            return false;
        }
        var gap = now - LastMergeTime;
        LastMergeTime = now;
        if (gap <= (GameFruitTray.Instance.gameConfig?.comboTime ?? 1f))
        {
            comboCount += 1;
            return true;
        }
        comboCount = 0;
        return false;
    }
}
