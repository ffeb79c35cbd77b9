using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Gameplay;

/// <summary>Adds coins; the tray game completes it.</summary>
public sealed class AddCoinCommand : SimpleCommand;
