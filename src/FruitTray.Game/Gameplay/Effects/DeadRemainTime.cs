using FruitTray.Game.Core;
using FruitTray.Game.UI.Panels;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Scene;

namespace FruitTray.Game.Gameplay;

/// <summary>One number of the fail countdown; its template's animation ends by calling <see cref="onFinish"/>.</summary>
public class DeadRemainTime : Behaviour
{
    // The number's pictures, for the numbers 1 upward.
    public List<Texture2D> numberPictures = [];
    public SpriteRenderer? picture;
    public int number;

    /// <summary>Shows the number: its picture at the game's world scale.</summary>
    public void setNumber(int value)
    {
        number = value;
        if (picture is not null && value >= 1 && value <= numberPictures.Count)
        {
            var texture = numberPictures[value - 1];
            picture.Sprite = Sprite.FromTexture(texture, TrayPicture.PIXELS_PER_UNIT, texture.Name);
        }
    }

    /// <summary>The end of the number's animation: the first to end after the count ran out opens the fail popup.</summary>
    public void onFinish()
    {
        if (GameFruitTray.Instance.gameData is { CurCountdown: 0 })
        {
            ShortcutUtil.sendGlobalNotification(FruitTrayNotificationEnum.STOP_COUNTDOWN_ANIM, null);
            ShortcutUtil.showPanel(new FailPopupPanelArguments());
        }
        Destroy(GameObject);
    }
}
