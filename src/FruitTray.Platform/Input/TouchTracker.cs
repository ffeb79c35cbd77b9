using System.Numerics;

namespace FruitTray.Platform.Input;

/// <summary>Turns the fingers down in each frame into phased touches: a new finger began, a finger that moved
/// moved (else is stationary), and a finger gone is reported ended once.</summary>
public sealed class TouchTracker
{
    private Dictionary<int, Vector2> previous = [];

    public IReadOnlyList<Touch> Next(IReadOnlyDictionary<int, Vector2> fingersDown)
    {
        var touches = new List<Touch>(fingersDown.Count + previous.Count);
        foreach (var (id, position) in fingersDown)
        {
            if (previous.TryGetValue(id, out var before))
                touches.Add(new Touch(id, position == before ? TouchPhase.Stationary : TouchPhase.Moved, position, position - before));
            else
                touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero));
        }
        foreach (var (id, position) in previous)
            if (!fingersDown.ContainsKey(id))
                touches.Add(new Touch(id, TouchPhase.Ended, position, Vector2.Zero));
        previous = new Dictionary<int, Vector2>(fingersDown);
        return touches;
    }
}
