using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>
/// Keeps the play scene's view whole at any window shape: the authored field of view frames the tray, its launch
/// area and the collection tray at the design shape (9:16); a narrower window widens the view until it is as wide
/// as the design's, and a wider one keeps the design's height. The UI follows its own fixed-height rule.
/// </summary>
public sealed class TrayCameraFit : Behaviour
{
    /// <summary>Width over height of the shape the authored field of view was set for.</summary>
    public const float DESIGN_ASPECT = 9f / 16f;

    public float designAspect = DESIGN_ASPECT;

    private Camera? camera;
    private float designFieldOfView;

    protected override void Awake()
    {
        camera = GameObject.GetComponent<Camera>();
        designFieldOfView = camera?.FieldOfView ?? 60f;
        fit();
    }

    // Late, so that the frame is drawn (and the next frame's touches are read) with the view of this window shape.
    protected override void LateUpdate() => fit();

    /// <summary>The vertical field of view that shows the design's width at <paramref name="aspect"/>.</summary>
    public static float fieldOfViewFor(float designFieldOfView, float designAspect, float aspect)
    {
        if (aspect <= 0f || aspect >= designAspect)
        {
            return designFieldOfView;
        }
        var halfHeight = MathF.Tan(designFieldOfView * MathF.PI / 360f) * designAspect / aspect;
        return MathF.Atan(halfHeight) * 360f / MathF.PI;
    }

    /// <summary>
    /// How much smaller than at the design shape the scene is drawn at <paramref name="aspect"/>: the design's
    /// width is kept on narrower windows, so everything shrinks towards the screen's centre; 1 at the design shape and wider.
    /// </summary>
    public static float viewScale(float designAspect, float aspect) =>
        aspect <= 0f || aspect >= designAspect ? 1f : aspect / designAspect;

    private void fit()
    {
        if (camera is not null)
        {
            camera.FieldOfView = fieldOfViewFor(designFieldOfView, designAspect, camera.Aspect);
        }
    }
}
