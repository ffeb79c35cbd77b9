using FruitTray.Game.Data;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// The merge colours of the play scene, per item index (entry 0 unused), the same for every item skin: they
/// fill the tuning component's colour sets when it has none, since a template cannot spell out a set.
/// </summary>
public class MergeEffectColors : Behaviour
{
    public List<Color> synthesisColors = [];
    public List<Color> bloodExplosionColors = [];
    public int skinCount = FruitTrayGameData.MAX_TRAY_SKIN_ID;

    protected override void Awake()
    {
        if (GetComponent<FruitTrayConfig>() is not { EffectColors.Count: 0 } config)
        {
            return;
        }
        for (var skin = 0; skin < skinCount; skin++)
        {
            config.EffectColors.Add(new EffectColors { SynthesisColors = [.. synthesisColors], BloodExplosionColors = [.. bloodExplosionColors] });
        }
    }
}
