using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.UI.Panels;

/// <summary>
/// The measured frames per second on the label of its object, green, yellow or red; measured over at least a
/// second of real time. Shown only while the native SDK reports debug mode.
/// </summary>
public sealed class FrameRate : Behaviour
{
    public const float GREEN_FPS = 20f;
    public const float YELLOW_FPS = 15f;

    public UILabel? FPSTex;
    public float time;
    public float frameCount;
    public float fps;

    protected override void Awake()
    {
        if (!ZRSDK.IsDebug())
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        FPSTex = GetComponent<UILabel>();
    }

    protected override void Update()
    {
        if (time >= 1f && frameCount >= 1f)
        {
            fps = frameCount / time;
            time = 0f;
            frameCount = 0f;
        }
        if (FPSTex is not null)
        {
            FPSTex.Color = fps >= GREEN_FPS ? Color.Green : fps > YELLOW_FPS ? Color.Yellow : Color.Red;
            FPSTex.Text = "FPS: " + fps.ToString("0.00", CultureInfo.InvariantCulture);
        }
        time += Time.UnscaledDeltaTime;
        frameCount += 1f;
    }
}
