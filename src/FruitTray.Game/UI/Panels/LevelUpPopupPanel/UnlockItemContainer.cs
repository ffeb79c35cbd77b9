using FruitTray.Game.Core;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>Two unlock items over a progress bar with a sliding marker; no flow of the game builds one.</summary>
public sealed class UnlockItemContainer(GameObject resource, GameObject? parent) : BaseUnlockItemContainer(resource, parent)
{
    public float originalPosX;
    public UnlockItem? unlockItem_1;
    public UnlockItem? unlockItem_2;

    public override void onAfterBindView()
    {
        originalPosX = sprite_progress_bar!.GetLocalPositionX();
        unlockItem_1 = bindItem(c2_unlock_item_1!);
        unlockItem_2 = bindItem(c2_unlock_item_2!);
    }

    public override void refreshUI()
    {
    }

    public void updateAll()
    {
    }

    /// <summary>Fills the bar from one fraction to another; the callback runs when the fill arrives.</summary>
    public void play_progress_bar_anim(float startPercent, float targetPercent, float duration, CommonCallback? callback)
    {
        var bar = sprite_progress_bar!;
        var value = startPercent;
        var arrived = false;
        TweenManager.Current.To(() => value, current => value = current, targetPercent, duration).SetTarget(bar).OnUpdate(() =>
        {
            var shown = value;
            if (shown >= targetPercent)
            {
                if (!arrived)
                {
                    arrived = true;
                    callback?.Invoke();
                }
                shown = targetPercent;
            }
            bar.FillAmount = shown;
        });
    }

    /// <summary>Moves the marker to the fraction of the bar.</summary>
    public void play_c2_icon_car_anim(float targetPercent, float duration)
    {
        var bar = sprite_progress_bar!;
        c2_icon_car!.Transform.TweenLocalMoveX(bar.GetLocalPositionX() + bar.Width * targetPercent, duration);
    }

    /// <summary>Lays out the level row of each item again.</summary>
    public void reposition()
    {
        foreach (var item in (ReadOnlySpan<UnlockItem?>)[unlockItem_1, unlockItem_2])
        {
            if (item?.c2_level?.GetComponent<UITable>() is { } table)
            {
                table.Enabled = true;
                table.Reposition();
            }
        }
    }

    private static UnlockItem? bindItem(GameObject place)
    {
        if (place.Transform.ChildCount == 0)
        {
            return null;
        }
        var item = new UnlockItem(place.Transform.GetChild(0).GameObject, null);
        item.bindView();
        return item;
    }
}
