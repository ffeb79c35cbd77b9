namespace FruitTray.Platform.Assets;

/// <summary>
/// The base of the package's own asset objects (templates, bundles): each knows when it
/// has been destroyed. Pictures and sounds are the drawing and sound layers' own types; see <see cref="AssetObjects"/>.
/// </summary>
public abstract class Asset
{
    protected Asset(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the asset now. Main thread only.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        OnDestroy();
    }

    /// <summary>Frees what the asset holds (a template its built objects).</summary>
    protected virtual void OnDestroy()
    {
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
