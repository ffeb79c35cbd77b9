/*
 * Turns game events into calls on AudioManager: the music goes straight to playBgm, while the
 * other cues that sound pass a path to one private helper.
 */
using FruitTray.Game.Core;
using FruitTray.Platform.Runtime;

namespace FruitTray.Game.Data;

/// <summary>The game's shared sound cues.</summary>
public sealed class UserSound
{
    private static readonly string[] mergeBlastPaths =
        ["audio/car_merge_blast_01", "audio/car_merge_blast_02", "audio/car_merge_blast_03"];

    private static readonly string[] synthesisPaths =
        ["audio/Car_Synthesis_01", "audio/Car_Synthesis_02", "audio/Car_Synthesis_03"];

    /// <summary>
    /// Thread-static, so each thread gets its own instance on first use, and the reset callback
    /// clears only the field of the thread that runs it.
    /// </summary>
    [ThreadStatic] private static UserSound? instance;

    public static UserSound Instance => instance ??= GameSingletons.created(new UserSound(), static () => instance = null);

    /// <summary>
    /// The sound switch in UserSetting calls this only after it has enabled the audio service.
    /// </summary>
    public void playBGM() => AudioManager.Instance.playBgm(GlobalAssetName.g_Audio_BGM, false, true);

    public void playLevelupSound() => play(GlobalAssetName.g_Audio_LevelUp);

    public void playGetCoin() => play(GlobalAssetName.g_Audio_gold_down);

    /// <summary>
    /// The bound is the table's length, so a path added there joins the draw without a change here.
    /// </summary>
    public void playMergeBlast() => play(mergeBlastPaths[RandomSource.Current.Range(0, mergeBlastPaths.Length)]);

    public void playSynthesis() => play(synthesisPaths[RandomSource.Current.Range(0, synthesisPaths.Length)]);

    public void playClick(string soundPath) => play(soundPath);

    public void playUnlockItemSound() => play(GlobalAssetName.g_Audio_ItemGet);

    public void playRushCarStart() => play(GlobalAssetName.g_Audio_car_rush);

    public void playHit() => play(GlobalAssetName.g_Audio_Car_Hit_01);

    public void playBigBomb()
    {
    }

    public void playHitLevelBuilding()
    {
    }

    private static void play(string soundPath) => AudioManager.Instance.playSound(soundPath, false, 1f, 0f, false);
}
