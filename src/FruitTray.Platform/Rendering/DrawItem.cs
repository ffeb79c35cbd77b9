namespace FruitTray.Platform.Rendering;

/// <summary>Something a camera draws: a renderer, or a batch of another system (the UI toolkit's widgets).</summary>
public interface IDrawItem
{
    void Draw(DrawList drawList, Camera camera);
}

/// <summary>One item queued for a camera: lower queues draw first, then lower sorting orders, then the farther
/// from the camera (no depth test: nearer items cover farther ones).</summary>
public readonly record struct DrawItem(int Queue, int SortingOrder, float Distance, IDrawItem Item);

/// <summary>Adds items of its own to each camera's draw list; registered with <see cref="RenderRegistry.AddContent"/>.</summary>
public interface ICameraContent
{
    void Collect(Camera camera, ICollection<DrawItem> items);
}
