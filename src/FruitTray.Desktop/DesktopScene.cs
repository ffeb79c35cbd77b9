using FruitTray.Game.Core;
using FruitTray.Platform.Input;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Text;

namespace FruitTray.Desktop;

/// <summary>What a desktop run shows once the host and its systems are up: the game, unless a program says otherwise.</summary>
public class DesktopScene
{
    private GameScene.PreparedScene? prepared;

    /// <summary>The input that replaces the window's mouse; null keeps the mouse.</summary>
    public virtual IInputSource? ReplacedInput(GameHost host) => null;

    /// <summary>
    /// Starts reading the game's scene and decoding the pictures of its first frame on a worker, so that it
    /// overlaps the window's opening; the answer, disposed once the run has ended, drops the pictures that nothing
    /// took. Null when there is nothing to prepare.
    /// </summary>
    public virtual IDisposable? Prepare() => prepared = GameScene.prepare(ahead: true);

    /// <summary>Loads the game's main scene; with <see cref="DesktopOptions.AutoPlay"/> the game then plays itself.</summary>
    public virtual void Build(GameHost host, Font font, DesktopOptions options)
    {
        if (prepared is { } scene)
        {
            GameScene.load(scene);
        }
        else
        {
            GameScene.load();
        }
        if (options.AutoPlay)
        {
            SelfPlay.Start(host);
        }
    }
}
