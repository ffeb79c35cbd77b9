using System.Buffers;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Core;

/// <summary>Which list of the frame dispatcher a function runs in.</summary>
public enum FrameUpdateType
{
    UPDATE = 0,
    FIXED_UPDATE = 1,
}

/// <summary>
/// One list of per-frame functions under increasing ids. Entries keep the order of registration, except that
/// a registration made after removals takes the place of the most recently removed entry (removed places are
/// reused last-freed first). A run works on a copy: a function removed during the run still runs in it, one
/// added during it first runs in the next run.
/// </summary>
public sealed class FrameUpdateList
{
    private readonly List<(int Id, FrameUpdateFunc? Func)> slots = [];
    private readonly Stack<int> freeSlots = new();
    private readonly Dictionary<int, int> slotById = [];

    /// <summary>The last id given out; 0 for a new list.</summary>
    public int id;

    public int Count => slotById.Count;

    /// <summary>Registers the function; the answer removes it again (none for a none function).</summary>
    public CommonCallback? add(FrameUpdateFunc? func)
    {
        if (func is null)
        {
            return null;
        }
        var newId = ++id;
        int slot;
        if (freeSlots.Count > 0)
        {
            slot = freeSlots.Pop();
            slots[slot] = (newId, func);
        }
        else
        {
            slot = slots.Count;
            slots.Add((newId, func));
        }
        slotById[newId] = slot;
        return () => remove(newId);
    }

    /// <summary>Removes the entry of the id; an id that is gone is ignored.</summary>
    public void remove(int entryId)
    {
        if (!slotById.Remove(entryId, out var slot))
        {
            return;
        }
        slots[slot] = (0, null);
        freeSlots.Push(slot);
    }

    /// <summary>Runs a copy of the entries in entry order. A function that throws is logged; the others still run.</summary>
    public void run(float deltaTime, float unscaledDeltaTime)
    {
        var count = slots.Count;
        if (count == 0)
        {
            return;
        }
        var copy = ArrayPool<FrameUpdateFunc?>.Shared.Rent(count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                copy[i] = slots[i].Func;
            }
            for (var i = 0; i < count; i++)
            {
                var func = copy[i];
                if (func is null)
                {
                    continue;
                }
                try
                {
                    func(deltaTime, unscaledDeltaTime);
                }
                catch (Exception exception)
                {
                    Log.Error("A per-frame function failed: " + exception.Message, exception);
                }
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<FrameUpdateFunc?>.Shared.Return(copy);
        }
    }

    public void clear()
    {
        slots.Clear();
        freeSlots.Clear();
        slotById.Clear();
    }
}
