using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Game.UI.Framework;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The bomb and double buttons: the button's label shows the count, and with the business SDK a video icon
/// takes the place of an empty count.
/// </summary>
internal static class CountButton
{
    public static void show(UICorvaneButton? button, int value)
    {
        button.SetActive(true);
        button?.label?.Text = value.ToString(CultureInfo.InvariantCulture);
        var videoIcon = button?.Transform.Find("sprite2d_icon_play_video")?.GameObject.GetComponent<UI2DSprite>();
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            button?.label.SetActive(value != 0);
            videoIcon.SetActive(value == 0);
        }
        else
        {
            videoIcon.SetActive(false);
        }
    }
}
