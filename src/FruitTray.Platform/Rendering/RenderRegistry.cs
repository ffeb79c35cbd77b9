using System.Runtime.CompilerServices;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

/// <summary>The cameras and renderers of one world that are live (active and enabled), in the order they
/// became live.</summary>
public sealed class RenderRegistry
{
    private static readonly ConditionalWeakTable<SceneGraph, RenderRegistry> Registries = new();

    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<ICameraContent> contents = [];

    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Renderer> Renderers => renderers;
    public IReadOnlyList<ICameraContent> Contents => contents;

    public static RenderRegistry For(SceneGraph world) => Registries.GetValue(world, _ => new RenderRegistry());

    /// <summary>Lets a system add draw items to every camera until the answer is disposed.</summary>
    public IDisposable AddContent(ICameraContent content)
    {
        contents.Add(content);
        return new Registration(() => contents.Remove(content));
    }

    internal void Set(Camera camera, bool live) => Set(cameras, camera, live);
    internal void Set(Renderer renderer, bool live) => Set(renderers, renderer, live);

    private static void Set<T>(List<T> list, T item, bool live)
    {
        if (live)
        {
            if (!list.Contains(item))
                list.Add(item);
        }
        else
        {
            list.Remove(item);
        }
    }

    private sealed class Registration(Action remove) : IDisposable
    {
        private Action? remove = remove;

        public void Dispose()
        {
            remove?.Invoke();
            remove = null;
        }
    }
}
