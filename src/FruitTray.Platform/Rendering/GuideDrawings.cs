using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

/// <summary>A component that adds guide drawings (through <see cref="Gizmos"/>) when the guides of its world are drawn.</summary>
public interface IGuideDrawer
{
    void OnDrawGizmos();
}

/// <summary>A component that adds guide drawings while its object is the selected one.</summary>
public interface ISelectedGuideDrawer
{
    void OnDrawGizmosSelected();
}

public enum GuideShape
{
    Ray,
    Line,
    Sphere,
}

/// <summary>One guide drawing in world space: a ray (from, along), a line (from, to) or a solid sphere (centre, radius in <see cref="Radius"/>).</summary>
public readonly record struct GuideDrawing(GuideShape Shape, Color Color, Vector3 From, Vector3 To, float Radius = 0f);

/// <summary>
/// Guide drawings: lines, rays and spheres that components add to show their set-up (an aim, a radius). They
/// are recorded, not drawn: <see cref="Record"/> asks every live drawer of a world, in hierarchy order, and
/// then the selected object's drawers, and answers what they added.
/// </summary>
public static class Gizmos
{
    [ThreadStatic]
    private static List<GuideDrawing>? _recording;

    /// <summary>The colour of the drawings that follow; white at the start of each pass.</summary>
    [field: ThreadStatic]
    public static Color Color { get; set; }

    public static void DrawRay(Vector3 from, Vector3 direction) => Add(new GuideDrawing(GuideShape.Ray, Color, from, direction));

    public static void DrawLine(Vector3 from, Vector3 to) => Add(new GuideDrawing(GuideShape.Line, Color, from, to));

    public static void DrawSphere(Vector3 center, float radius) => Add(new GuideDrawing(GuideShape.Sphere, Color, center, center, radius));

    /// <summary>Runs the guide pass of the world: every live drawer, then the drawers of <paramref name="selected"/>.</summary>
    public static IReadOnlyList<GuideDrawing> Record(SceneGraph world, GameObject? selected = null)
    {
        var outer = _recording;
        var outerColor = Color;
        var recording = new List<GuideDrawing>();
        _recording = recording;
        try
        {
            foreach (var drawer in world.FindAll<IGuideDrawer>())
            {
                if (drawer is Behaviour { IsActiveAndEnabled: true } or not Behaviour)
                {
                    Color = Color.White;
                    drawer.OnDrawGizmos();
                }
            }
            if (selected is { IsDestroyed: false, ActiveInHierarchy: true })
            {
                foreach (var drawer in selected.GetComponents<ISelectedGuideDrawer>())
                {
                    Color = Color.White;
                    drawer.OnDrawGizmosSelected();
                }
            }
        }
        finally
        {
            _recording = outer;
            Color = outerColor;
        }
        return recording;
    }

    // Outside a pass nothing listens: the drawings are dropped.
    private static void Add(GuideDrawing drawing) => _recording?.Add(drawing);
}
