using System.Numerics;
using FruitTray.Game.Core;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.Tween;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Framework;

/// <summary>The coin burst (copies of an icon burst out into a half circle, then fly one by one to a target) and
/// the conversion of a world point into a UI node's space; the merge effects are beside the tray game's effects.</summary>
public static partial class AnimUtil
{
    private const int MaxBurstCoins = 8;
    private const float BurstRadius = 150f;
    private const float OutDuration = 0.2f;
    private const float PauseDuration = 0.2f;
    private const float FlyDuration = 0.2f;
    private const float FlyInterval = 0.05f;
    private const int CoinDepth = 200;

    /// <summary>How many coins a burst of <paramref name="len"/> shows.</summary>
    public static int getLimitedLen(int len) => Math.Min(len, MaxBurstCoins);

    /// <summary>The flying phase of n coins, from its start to the last arrival.</summary>
    public static float getTotalDurationByLimitedLen(int n) => FlyDuration + (n - 1) * FlyInterval;

    /// <summary>Random points in the upper half disc of radius 150 about the centre; one coin stays at the centre.</summary>
    public static List<Vector3> spawnCirclePoints(int len, Vector3 center)
    {
        if (len <= 0)
        {
            return [];
        }
        if (len == 1)
        {
            return [center];
        }
        var random = RandomSource.Current;
        var points = new List<Vector3>(len);
        for (var i = 0; i < len; i++)
        {
            var point = insideUnitCircle(random);
            points.Add(new Vector3(point.X * BurstRadius + center.X, MathF.Abs(point.Y) * BurstRadius + center.Y, 0f));
        }
        return points;
    }

    /// <summary>A local move to (x, y, 0) on the step's default ease, then the callback.</summary>
    public static Tween moveObj(GameObject node, Vector2 v2Target, float duration, CommonCallback? callback)
    {
        var tween = node.Transform.TweenLocalMove(new Vector3(v2Target, 0f), duration);
        if (callback is not null)
        {
            tween.OnComplete(() => callback());
        }
        return tween;
    }

    /// <summary>
    /// Bursts min(<paramref name="len"/>, 8) copies of the icon out of <paramref name="center"/>, waits, then
    /// flies them one after another to <paramref name="v2Target"/> (both in the parent's space).
    /// <paramref name="startFlyCallback"/> runs when the flying starts, <paramref name="finalCallback"/> when the
    /// last coin arrives; with no coins neither runs.
    /// </summary>
    public static void spawnCircleAnim(int len, Vector3 center, GameObject icon, GameObject parent, Vector2 v2Target,
        CommonCallback? finalCallback, CommonCallback? startFlyCallback)
    {
        var points = spawnCirclePoints(getLimitedLen(len), center);
        if (points.Count == 0)
        {
            return;
        }
        var flyScale = icon.Transform.LocalScale;
        var coins = new List<GameObject>(points.Count);
        foreach (var _ in points)
        {
            var coin = EngineObject.Instantiate(icon, parent.Transform);
            coin.Transform.LocalPosition = center;
            coin.Transform.LocalScale = new Vector3(0.8f);
            if (coin.GetComponent<UI2DSprite>() is { } sprite)
            {
                sprite.Depth = CoinDepth;
            }
            coins.Add(coin);
        }
        // One timeline for the whole burst, so each phase starts exactly when the one before ends. It is tied
        // to no object: a caller may credit in its callbacks, so they run even when the coins or their parent
        // are gone (the moves of gone coins are skipped).
        var timeline = TweenManager.Current.Sequence();
        for (var i = 0; i < coins.Count; i++)
        {
            timeline.Insert(0f, moveObj(coins[i], new Vector2(points[i].X, points[i].Y), OutDuration, null));
        }
        var flyStart = OutDuration + PauseDuration;
        timeline.InsertCallback(flyStart, () => startFlyCallback?.Invoke());
        var arriveCount = 0;
        for (var i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            var start = flyStart + i * FlyInterval;
            timeline.Insert(start, coin.Transform.TweenScale(flyScale, FlyInterval));
            timeline.Insert(start, moveObj(coin, v2Target, FlyDuration, null));
            timeline.InsertCallback(start + FlyDuration, () =>
            {
                arriveCount++;
                if (arriveCount == coins.Count)
                {
                    finalCallback?.Invoke();
                }
                if (EngineObject.IsAlive(coin))
                {
                    EngineObject.Destroy(coin);
                }
            });
        }
    }

    /// <summary>
    /// The world point where the main camera shows it, in the space of a UI node: its viewport point taken back
    /// into the world by the UI camera. Without both cameras the point is taken as it stands.
    /// </summary>
    public static Vector3 getLocalPosInUI(Vector3 worldPosition, GameObject parent)
    {
        var uiWorld = Camera.Main is { } main && ShortcutUtil.getUICamera() is { } uiCamera
            ? uiCamera.ViewportToWorldPoint(main.WorldToViewportPoint(worldPosition))
            : worldPosition;
        return parent.Transform.InverseTransformPoint(uiWorld);
    }

    private static Vector2 insideUnitCircle(RandomSource random)
    {
        while (true)
        {
            var point = new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }
}
