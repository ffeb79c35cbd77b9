/*
 * Pins the default values of FruitTrayConfig and the way merge colours are chosen. The config
 * picks a colour set by the skin in use on UserInfo, and the set then returns a colour by index.
 * Both steps have a fallback, the first set or white, so drawing always gets a usable colour in
 * the cases tested here.
 */
using FruitTray.Game.Data;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Tests.Data;

/// <summary>The tray tuning component and the merge colours.</summary>
[Collection(GameDataCollection.Name)]
public sealed class TrayTuningTests
{
    [Fact]
    public void A_component_placed_without_scene_values_has_its_defaults()
    {
        using var world = new DataWorld();
        // The component is created in an empty scene, so its values can come from nothing but its
        // own defaults.
        var config = new GameObject("GameFruitTray", new SceneGraph()).AddComponent<FruitTrayConfig>();
        Assert.Equal((10f, 100f, 81f, 5), (config.launchForce, config.sqrDeadRadius, config.sqrWarningRadius, config.finalCountDown));
        Assert.Equal((1f, 0.5f, 0.5f, 1f, 25f, SpeedMode.none, 2f),
            (config.comboTime, config.goldRate, config.clearPercent, config.centerForce, config.itemDrag, config.speedMode, config.delayCountdownAnimTime));
        Assert.Equal((true, true, true, true, false),
            (config.tempStopMoveTowardCenter, config.tempStopMerging, config.tempStartAutoTest, config.tempStartRotate, config.easyMode));
        Assert.Equal((0.6f, 0.2f, 0.6f, 0.5f, 0.5f, 0.5f),
            (config.appearDuration, config.mergeDuration, config.newAppearDuration, config.scrollRate, config.oldTrayDisappearTime, config.newTrayDisappearTime));
        // The lists start empty and not null, which lets code count them before a scene has filled
        // them.
        Assert.Empty(config.EffectColors);
        Assert.Empty(config.Colors);
    }

    /// <summary>
    /// Builds a set whose colours all differ, so a wrong index or list shows up. The lists hold 12
    /// and 13 colours, making 11 and 12 their last valid indices.
    /// </summary>
    private static EffectColors Set(float shade) => new()
    {
        SynthesisColors = [.. Enumerable.Range(0, 12).Select(i => new Color(shade, i / 12f, 0f))],
        BloodExplosionColors = [.. Enumerable.Range(0, 13).Select(i => new Color(0f, i / 13f, shade))],
    };

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 0, true)]  // two sets only: the first serves skin 3
    public void Effect_colours_follow_the_skin_in_use_and_fall_back_to_the_first_set(int skinId, int expectedSet, bool logged)
    {
        using var world = new DataWorld();
        var config = new GameObject("GameFruitTray", new SceneGraph()).AddComponent<FruitTrayConfig>();
        config.EffectColors = [Set(0.1f), Set(0.9f)];
        UserInfo.Instance.CurItemSkinId = skinId;
        // Skin ids start at 1, so skin 2 uses set 1. Skin 3 would need set 2, which is absent, and
        // gets set 0 with an error.
        Assert.Same(config.EffectColors[expectedSet], config.GetEffectColors());
        Assert.Equal(logged ? ["index > EffectColors.Count"] : [], world.Errors);
    }

    [Fact]
    public void A_colour_beyond_its_list_is_white_with_an_error()
    {
        using var world = new DataWorld();
        var colors = Set(0.5f);
        // Index 11 is the last that exists and 12 the first beyond it; the second list is checked
        // the same way one higher.
        Assert.Equal(colors.SynthesisColors[11], colors.GetSynthesisColorByIndex(11));
        Assert.Equal(colors.BloodExplosionColors[12], colors.GetBloodExplosionColorByIndex(12));
        Assert.Equal(Color.White, colors.GetSynthesisColorByIndex(12));
        Assert.Equal(Color.White, colors.GetBloodExplosionColorByIndex(13));
        Assert.Equal(["index >= SynthesisColors.Count index = 12", "index >= BloodExplosionColors.Count index = 13"], world.Errors);
    }

    [Fact]
    public void A_scene_without_colour_sets_gives_white_instead_of_failing()
    {
        using var world = new DataWorld();
        var config = new GameObject("GameFruitTray", new SceneGraph()).AddComponent<FruitTrayConfig>();
        // With no set to fall back on, GetEffectColors must still return an object, since the
        // caller uses it without a null check.
        Assert.Equal(Color.White, config.GetEffectColors().GetSynthesisColorByIndex(1));
    }
}
