using FruitTray.Game.Data;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>The double button with its count; its icon is the target of flying double rewards.</summary>
public sealed class BottomRightContainer(GameObject resource, GameObject? parent) : BaseBottomRightContainer(resource, parent)
{
    public UI2DSprite? sprite2d_icon_double_car;

    public override void onAfterBindView() =>
        sprite2d_icon_double_car = btn_double_car?.Transform.Find("sprite2d_icon_double_car")?.GameObject.GetComponent<UI2DSprite>();

    public override void refreshUI() => update_btn_double_car(TopContainer.STORED);

    /// <summary>Shows a count; <see cref="TopContainer.STORED"/> shows the stored double count.</summary>
    public void update_btn_double_car(int value) =>
        CountButton.show(btn_double_car, value == TopContainer.STORED ? UserInfo.Instance.doubleCarCount : value);
}
