using FruitTray.Game.UI.Framework;
using System.Numerics;
using FruitTray.Game.Gameplay;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// Moves the main panel's six containers towards the screen's edges by half the difference between the UI
/// root's active size and its design size: vertically on screens more than twice as tall as wide, else
/// horizontally; a screen exactly twice as wide as tall keeps the authored layout.
/// </summary>
/// <remarks>
/// The UI root keeps its design height on every screen, so a screen more than twice as tall as wide is
/// narrower than the design in UI units: there the side columns move in as well, or they would stand
/// partly off the screen.
/// </remarks>
public static class MainPanelFit
{
    /// <summary>Fit values above half of this never apply, however large the screen.</summary>
    public const int THRESHOLD = 10000;

    /// <summary>The six container roots the fit moves.</summary>
    public readonly record struct Containers(
        Transform top, Transform topLeft, Transform topRight, Transform bottom, Transform bottomLeft, Transform bottomRight);

    /// <summary>The UI root's design (manual) size and its current active size, in UI units.</summary>
    public readonly record struct RootSizes(int manualWidth, int manualHeight, int activeWidth, int activeHeight);

    public static void autoFit(int screenWidth, int screenHeight, RootSizes sizes, Containers containers)
    {
        var ratio = (float)screenHeight / screenWidth;
        if (ratio > 2f)
        {
            foreach (var top in (ReadOnlySpan<Transform>)[containers.top, containers.topLeft, containers.topRight])
            {
                setY(top, fitValue(sizes.manualHeight, sizes.activeHeight, top.LocalPosition.Y));
            }
            foreach (var bottom in (ReadOnlySpan<Transform>)[containers.bottom, containers.bottomLeft, containers.bottomRight])
            {
                setY(bottom, -fitValue(sizes.manualHeight, sizes.activeHeight, MathF.Abs(bottom.LocalPosition.Y)));
            }
        }
        if (ratio != 0.5f)
        {
            fitSides(sizes, containers);
        }
    }

    /// <summary>The marquee banner's height above its container's centre at the design shape, in UI units.</summary>
    public const float MARQUEE_DESIGN_Y = -277f;

    /// <summary>
    /// Puts the marquee banner in the band between the collection tray and the tray's rim. That band is drawn by
    /// the play camera, which shrinks the scene towards the screen's centre on windows narrower than the design
    /// shape while the UI keeps its height, so the banner's distance from the centre and its size shrink with it.
    /// </summary>
    public static void fitMarquee(int screenWidth, int screenHeight, Transform container, Transform marquee)
    {
        var scale = TrayCameraFit.viewScale(TrayCameraFit.DESIGN_ASPECT, (float)screenWidth / screenHeight);
        var fromCentre = container.LocalPosition.Y + MARQUEE_DESIGN_Y;
        setY(marquee, fromCentre * scale - container.LocalPosition.Y);
        marquee.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static void fitSides(RootSizes sizes, Containers containers)
    {
        foreach (var left in (ReadOnlySpan<Transform>)[containers.topLeft, containers.bottomLeft])
        {
            setX(left, -fitValue(sizes.manualWidth, sizes.activeWidth, MathF.Abs(left.LocalPosition.X)));
        }
        foreach (var right in (ReadOnlySpan<Transform>)[containers.bottomRight, containers.topRight])
        {
            setX(right, fitValue(sizes.manualWidth, sizes.activeWidth, MathF.Abs(right.LocalPosition.X)));
        }
    }

    private static int fitValue(int design, int active, float current) =>
        UIUtil.getFitValue(design, active, (int)current, THRESHOLD);

    private static void setX(Transform transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

    private static void setY(Transform transform, float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };
}
