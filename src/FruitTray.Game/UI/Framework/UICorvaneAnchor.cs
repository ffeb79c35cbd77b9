using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>Two positions authored on a UI node; it has no behaviour of its own.</summary>
public sealed class UICorvaneAnchor : Component
{
    public Vector3 minPos;
    public Vector3 maxPos;
}
