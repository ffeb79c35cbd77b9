using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>The jelly wobble of a fruit item; switched on only for a freshly merged item.</summary>
public class JellyBone : Behaviour
{
}
