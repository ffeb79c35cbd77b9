using FruitTray.Game.Data;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>The bomb button with its count; its icon is the target of flying bomb rewards.</summary>
public sealed class BottomLeftContainer(GameObject resource, GameObject? parent) : BaseBottomLeftContainer(resource, parent)
{
    public UI2DSprite? sprite2d_icon_bomb_car;

    public override void onAfterBindView() =>
        sprite2d_icon_bomb_car = btn_bomb_car?.Transform.Find("sprite2d_icon_bomb")?.GameObject.GetComponent<UI2DSprite>();

    public override void refreshUI() => update_btn_bomb_car(TopContainer.STORED);

    /// <summary>Shows a count; <see cref="TopContainer.STORED"/> shows the stored bomb count.</summary>
    public void update_btn_bomb_car(int value) =>
        CountButton.show(btn_bomb_car, value == TopContainer.STORED ? UserInfo.Instance.bombCarCount : value);
}
