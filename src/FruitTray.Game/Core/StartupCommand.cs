using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Core;

/// <summary>A command that no notification is bound to.</summary>
public sealed class StartupCommand : SimpleCommand;
