using System.Globalization;
using FruitTray.Game.Business;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;
using FruitTray.Platform.UI;

namespace FruitTray.Game.Cash;

/// <summary>
/// The winners marquee of the main panel: after a pause of 10 to 15 whole seconds its banner shows and its
/// clip scrolls made-up lines of a user who won a bottle of liquor, once or twice, then it hides and waits
/// again. The clip calls <see cref="SetText1"/> during a pass and <see cref="PlayOnceEnd"/> at its end. No
/// winner data is read from anywhere: each line is made of random digits.
/// </summary>
public sealed class PaoMaDeng : Behaviour
{
    public const string LINE_FORMAT = "恭喜 [FFFF00]13{0}****{1} [FFFFFF]的用户成功获得[FFFF00]飞天茅台一瓶";

    /// <summary>The pause before a showing, in whole seconds, both ends drawn.</summary>
    public const int MIN_PAUSE_SECONDS = 10;
    public const int MAX_PAUSE_SECONDS = 15;

    public UILabel? Text1;
    public UILabel? Text2;
    public GameObject? BG;
    public AnimationPlayer? Animation;

    /// <summary>The passes wanted in this showing, 1 or 2.</summary>
    public int playTimes;

    /// <summary>The passes done in this showing.</summary>
    public int currentCount;

    protected override void Start()
    {
        Text1?.Text = "";
        BG?.SetActive(false);
        GetComponent<UIPanel>()?.Depth = -1;
        if (ZODirudizo.IsZODirudizoEnabled())
        {
            schedulePlay();
        }
    }

    /// <summary>One showing: the banner with a new line, one or two passes of the clip.</summary>
    public void PlayAnimation()
    {
        BG?.SetActive(true);
        Text1?.Text = "";
        Text2?.Text = getText();
        currentCount = 0;
        playTimes = RandomSource.Current.Range(1, 3);
        Animation?.Play();
    }

    /// <summary>A clip event: the second label gets a new line.</summary>
    public void SetText1() => Text1?.Text = getText();

    /// <summary>A clip event at the end of each pass; after the last pass the banner hides until the next showing.</summary>
    public void PlayOnceEnd()
    {
        currentCount++;
        if (currentCount < playTimes)
        {
            return;
        }
        BG?.SetActive(false);
        Animation?.Stop();
        Text1?.Text = "";
        Text2?.Text = "";
        schedulePlay();
    }

    /// <summary>A masked phone number starting with 13, and the claim that its user won the bottle.</summary>
    public static string getText()
    {
        var random = RandomSource.Current;
        var digit = random.Range(0, 10);
        var tail = random.Range(1000, 9999);
        return string.Format(CultureInfo.InvariantCulture, LINE_FORMAT, digit, tail);
    }

    private void schedulePlay() =>
        DelayedCalls.Invoke(this, nameof(PlayAnimation), RandomSource.Current.Range(MIN_PAUSE_SECONDS, MAX_PAUSE_SECONDS + 1));
}
