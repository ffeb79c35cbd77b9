/*
 * Checks the camera lens mapping between world points and viewport coordinates, for perspective
 * and orthographic lenses. The tests share one downward-looking camera placement and cover the
 * round trip, the screen centre and directions, and the edges of the view.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;

namespace FruitTray.Platform.Tests.Rendering;

public class CameraLensTests
{
    // A camera 10 units above the origin looking straight down, screen-up along world +z.
    private static readonly Matrix4x4 LookingDown =
        Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0f, 10f, 0f);

    /// <summary>
    /// The flag picks the orthographic lens. The heights from 0 to 3 keep each point 7 to 10 units
    /// in front of the camera.
    /// </summary>
    public static TheoryData<bool, float, float, float> Points => new()
    {
        { false, 0f, 0f, 0f },
        { false, 1.5f, 0f, -2f },
        { false, -3f, 0.5f, 4f },
        { true, 2f, 0f, 1f },
        { true, -1f, 3f, -4f },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void ViewportToWorldUndoesWorldToViewport(bool orthographic, float x, float y, float z)
    {
        var lens = orthographic ? CameraLens.Ortho(5f) : CameraLens.Perspective(60f);
        var world = new Vector3(x, y, z);
        var viewport = lens.WorldToViewport(world, LookingDown, 0.5625f);
        // The viewport's z carries the distance from the camera, which the way back needs to pick
        // one point along the view ray; the aspect must also match.
        var back = lens.ViewportToWorld(viewport, LookingDown, 0.5625f);
        Assert.Equal(world.X, back.X, 3);
        Assert.Equal(world.Y, back.Y, 3);
        Assert.Equal(world.Z, back.Z, 3);
    }

    [Fact]
    public void TheCentreLiesMidScreenAndWorldUpIsScreenUp()
    {
        var lens = CameraLens.Perspective(60f);
        var centre = lens.WorldToViewport(Vector3.Zero, LookingDown, 1f);
        Assert.Equal(0.5f, centre.X, 4);
        Assert.Equal(0.5f, centre.Y, 4);
        Assert.Equal(10f, centre.Z, 4);
        var ahead = lens.WorldToViewport(new Vector3(1f, 0f, 1f), LookingDown, 1f);
        Assert.True(ahead.X > 0.5f && ahead.Y > 0.5f);
    }

    [Fact]
    public void ThePerspectiveEdgeMatchesTheFieldOfView()
    {
        // At distance d the top edge is d * tan(fov / 2) above the centre.
        var lens = CameraLens.Perspective(90f);
        // Half of 90 degrees has a tangent of 1, so at distance 10 the top edge lies 10 units
        // along +z, on the ground plane.
        var top = lens.ViewportToWorld(new Vector3(0.5f, 1f, 10f), LookingDown, 1f);
        Assert.Equal(10f, top.Z, 3);
        Assert.Equal(0f, top.Y, 3);
        // The orthographic size is half the view's height: 4 units up, and 4 * 2 = 8 sideways at
        // aspect 2.
        var ortho = CameraLens.Ortho(4f).ViewportToWorld(new Vector3(1f, 1f, 10f), LookingDown, 2f);
        Assert.Equal(8f, ortho.X, 3);
        Assert.Equal(4f, ortho.Z, 3);
    }
}
