using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;

namespace FruitTray.Game.Gameplay;

/// <summary>A glow that turns a full circle every two seconds, in two half turns, for ever.</summary>
public class RotateGlow : Behaviour
{
    private const float halfTurnSeconds = 1f;

    public float duration = 1f;
    [NonSerialized] public UICommonAnimation? anim;

    protected override void Start()
    {
        anim = GetComponent<UICommonAnimation>();
        if (anim is null)
        {
            return;
        }
        anim.SeqStart();
        anim.RotateZ(180f, halfTurnSeconds);
        anim.RotateZ(360f, halfTurnSeconds);
        anim.SeqEndWithLoop(-1, LoopType.Restart);
    }

    protected override void OnDestroy() => anim?.ClearStackSequence();
}
