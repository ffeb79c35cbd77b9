using System.Numerics;

namespace FruitTray.Platform.Rendering;

/// <summary>The projection of a camera that looks along its local +z with y up. Perspective lenses have a
/// vertical field of view in degrees; orthographic ones show half their height as <see cref="OrthographicSize"/>.
/// Viewport points run from (0, 0) at the bottom left to (1, 1) at the top right; their z is the distance in
/// front of the camera in world units.</summary>
public readonly record struct CameraLens(bool Orthographic, float FieldOfView, float OrthographicSize, float Near, float Far)
{
    public static CameraLens Perspective(float fieldOfView = 60f, float near = 0.3f, float far = 1000f) =>
        new(false, fieldOfView, 5f, near, far);

    public static CameraLens Ortho(float orthographicSize, float near = -1000f, float far = 1000f) =>
        new(true, 60f, orthographicSize, near, far);

    /// <summary>The clip-space projection (OpenGL depth range -1..1) for view-space points with z forward.</summary>
    public Matrix4x4 Projection(float aspect)
    {
        var depth = Far - Near;
        if (Orthographic)
            return new Matrix4x4(
                1f / (OrthographicSize * aspect), 0f, 0f, 0f,
                0f, 1f / OrthographicSize, 0f, 0f,
                0f, 0f, 2f / depth, 0f,
                0f, 0f, -(Far + Near) / depth, 1f);
        var focal = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new Matrix4x4(
            focal / aspect, 0f, 0f, 0f,
            0f, focal, 0f, 0f,
            0f, 0f, (Far + Near) / depth, 1f,
            0f, 0f, -2f * Far * Near / depth, 0f);
    }

    /// <summary>The world-to-view matrix of a camera placed by <paramref name="cameraToWorld"/> (scale ignored).</summary>
    public static Matrix4x4 View(Matrix4x4 cameraToWorld)
    {
        Matrix4x4.Decompose(cameraToWorld, out _, out var rotation, out var position);
        var rigid = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(rigid, out var view);
        return view;
    }

    public Vector3 WorldToViewport(Vector3 world, Matrix4x4 cameraToWorld, float aspect)
    {
        var view = Vector3.Transform(world, View(cameraToWorld));
        var clip = Vector4.Transform(new Vector4(view, 1f), Projection(aspect));
        var w = Orthographic ? 1f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f, (clip.Y / w + 1f) * 0.5f, view.Z);
    }

    public Vector3 ViewportToWorld(Vector3 viewport, Matrix4x4 cameraToWorld, float aspect)
    {
        var ndcX = viewport.X * 2f - 1f;
        var ndcY = viewport.Y * 2f - 1f;
        var halfHeight = Orthographic ? OrthographicSize : viewport.Z * MathF.Tan(FieldOfView * MathF.PI / 360f);
        var view = new Vector3(ndcX * halfHeight * aspect, ndcY * halfHeight, viewport.Z);
        Matrix4x4.Invert(View(cameraToWorld), out var viewToWorld);
        return Vector3.Transform(view, viewToWorld);
    }
}
