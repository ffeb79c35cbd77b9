using System.Collections.Concurrent;
using System.Reflection;

namespace FruitTray.Platform.Scene;

/// <summary>
/// The live, started behaviours that take one per-frame hook, in the order they joined. Only types that
/// override the hook join, so a world of thousands of objects pays nothing for hooks nobody wrote.
/// Removal leaves a gap that is closed before the next run; behaviours that join during a run wait for the next.
/// </summary>
internal sealed class BehaviourList
{
    private static readonly ConcurrentDictionary<(Type, Kind), bool> OverrideCache = new();

    private readonly Kind _kind;
    private Behaviour?[] _items = new Behaviour?[16];
    private int _count;
    private int _gaps;

    public BehaviourList(Kind kind) => _kind = kind;

    public enum Kind
    {
        FixedUpdate,
        Update,
        LateUpdate,
    }

    public int Count => _count - _gaps;

    public static bool Overrides(Type type, Kind kind) =>
        OverrideCache.GetOrAdd((type, kind), static key =>
        {
            var method = key.Item1.GetMethod(key.Item2.ToString(), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
        });

    public void Add(Behaviour behaviour)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }
        behaviour.SetListIndex(_kind, _count);
        _items[_count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        var index = behaviour.GetListIndex(_kind);
        if (index >= 0 && index < _count && ReferenceEquals(_items[index], behaviour))
        {
            _items[index] = null;
            _gaps++;
        }
        behaviour.SetListIndex(_kind, -1);
    }

    public void Run()
    {
        if (_gaps > 0)
        {
            Compact();
        }
        var count = _count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _items[i];
            if (behaviour is not null)
            {
                behaviour.InvokeFrameHook(_kind);
            }
        }
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var behaviour = _items[i];
            if (behaviour is not null)
            {
                behaviour.SetListIndex(_kind, kept);
                _items[kept++] = behaviour;
            }
        }
        Array.Clear(_items, kept, _count - kept);
        _count = kept;
        _gaps = 0;
    }
}
