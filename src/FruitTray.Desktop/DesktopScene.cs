using FruitTray.Game.Core;
using FruitTray.Platform.Input;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Text;

namespace FruitTray.Desktop;

/// <summary>What a desktop run shows once the host and its systems are up: the game, unless a program says otherwise.</summary>
public class DesktopScene
{
    /// <summary>The input that replaces the window's mouse; null keeps the mouse.</summary>
    public virtual IInputSource? ReplacedInput(GameHost host) => null;

    /// <summary>Loads the game's main scene; with <see cref="DesktopOptions.AutoPlay"/> the game then plays itself.</summary>
    public virtual void Build(GameHost host, Font font, DesktopOptions options)
    {
        GameScene.load();
        if (options.AutoPlay)
        {
            SelfPlay.Start(host);
        }
    }
}
