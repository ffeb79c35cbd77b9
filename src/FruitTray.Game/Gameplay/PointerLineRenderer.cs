using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The aim line from the launcher straight ahead.</summary>
public class PointerLineRenderer : Behaviour
{
    public LineRenderer? lineRenderer;

    public void setWidth(float width)
    {
        if (lineRenderer is not null)
        {
            lineRenderer.StartWidth = width;
            lineRenderer.EndWidth = width;
        }
    }
}
