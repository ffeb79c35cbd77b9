using FruitTray.Platform.Mvc;

namespace FruitTray.Game.Gameplay;

/// <summary>Runs a merge of two items; the tray game completes it.</summary>
public sealed class MergeEnemyCommand : SimpleCommand;
