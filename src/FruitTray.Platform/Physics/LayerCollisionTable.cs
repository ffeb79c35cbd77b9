namespace FruitTray.Platform.Physics;

/// <summary>
/// Which pairs of the 32 layers ignore each other in the simulation. Every pair collides until told otherwise.
/// The table steers contacts only: queries such as box casts filter by their own layer mask.
/// </summary>
public sealed class LayerCollisionTable
{
    public const int LayerCount = 32;

    private readonly uint[] _collidesWith = new uint[LayerCount];

    public LayerCollisionTable()
    {
        Array.Fill(_collidesWith, uint.MaxValue);
    }

    /// <summary>Rises with every change, so bodies can refresh their filters only when needed.</summary>
    public int Version { get; private set; }

    public void SetIgnored(int layerA, int layerB, bool ignored = true)
    {
        CheckLayer(layerA, nameof(layerA));
        CheckLayer(layerB, nameof(layerB));
        var before = _collidesWith[layerA];
        if (ignored)
        {
            _collidesWith[layerA] &= ~(1u << layerB);
            _collidesWith[layerB] &= ~(1u << layerA);
        }
        else
        {
            _collidesWith[layerA] |= 1u << layerB;
            _collidesWith[layerB] |= 1u << layerA;
        }
        if (_collidesWith[layerA] != before)
        {
            Version++;
        }
    }

    public bool IsIgnored(int layerA, int layerB)
    {
        CheckLayer(layerA, nameof(layerA));
        CheckLayer(layerB, nameof(layerB));
        return (_collidesWith[layerA] & (1u << layerB)) == 0;
    }

    /// <summary>The layers that <paramref name="layer"/> collides with, one bit per layer.</summary>
    public uint CollisionMask(int layer)
    {
        CheckLayer(layer, nameof(layer));
        return _collidesWith[layer];
    }

    private static void CheckLayer(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(name, layer, $"A layer is a number from 0 to {LayerCount - 1}.");
        }
    }
}
