namespace FruitTray.Game.Engine;

/// <summary>A unit of waiting work for a <see cref="TaskPool"/>; it reports itself done.</summary>
public abstract class Task
{
    private bool _isDone;

    public virtual bool IsDone
    {
        get => _isDone;
        set => _isDone = value;
    }

    /// <summary>Begins the work (as a rule by starting a routine). Called by the pool's pump.</summary>
    public abstract void Start();
}
