using System.Numerics;
using FruitTray.Platform.Physics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Leftovers;

/// <summary>A marker of the earlier game's enemy cars; it does nothing.</summary>
public sealed class EnemyCarComp : Behaviour
{
}

/// <summary>The earlier game's elimination line, holding the dead line it belongs with; it does nothing.</summary>
public sealed class EliminateLine : Behaviour
{
    public DeadLine? DeadLine;
}

/// <summary>Two points of a line, set on the scene object; nothing reads them.</summary>
public sealed class Line : Behaviour
{
    public Vector3 p0;
    public Vector3 p1;
}

/// <summary>A ring of the earlier game; it hears its contacts and does nothing with them.</summary>
public sealed class Ring : Behaviour, ITriggerStayHandler, ICollisionEnterHandler
{
    public void OnTriggerStay(Collider other)
    {
    }

    public void OnCollisionEnter(Collision collision)
    {
    }
}

/// <summary>The earlier game's enemy manager; it holds nothing and does nothing.</summary>
public sealed class EnemyManager
{
}

/// <summary>The earlier game's spawn manager; it holds nothing and does nothing.</summary>
public sealed class GameSpawnManager
{
}
