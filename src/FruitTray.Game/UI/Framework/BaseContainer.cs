using FruitTray.Platform.Scene;

namespace FruitTray.Game.UI.Framework;

/// <summary>A sub-view inside a panel; its root keeps its authored placement.</summary>
public class BaseContainer : BaseUIEffect
{
    public BaseContainer(GameObject resource, GameObject? parent)
        : base(resource, parent)
    {
    }

    public override void init()
    {
        bindView();
        onAfterBindView();
    }
}
