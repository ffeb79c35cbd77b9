using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Gameplay;

/// <summary>Changes the item skin; the tray game completes it.</summary>
public sealed class ChangeEnemySkinCommand : SimpleCommand;
