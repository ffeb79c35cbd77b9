using System.Numerics;
using FruitTray.Platform.Logging;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>Places its flat mesh, a child of the main camera, just beyond the near plane and sized to the view's height there.</summary>
public sealed class PerspectivePixelPerfect : Behaviour
{
    public float bias = 0.001f;

    protected override void Start()
    {
        if (Camera.Main is not { } camera)
        {
            Log.Warning("PerspectivePixelPerfect on \"" + Name + "\": there is no main camera");
            return;
        }
        var distance = camera.NearClipPlane + (camera.FarClipPlane - camera.NearClipPlane) * bias;
        var height = distance * MathF.Tan(camera.FieldOfView * MathF.PI / 180f * 0.5f);
        Transform.LocalPosition = new Vector3(0f, 0f, distance);
        Transform.LocalScale = new Vector3(height, height, 1f);
    }
}
