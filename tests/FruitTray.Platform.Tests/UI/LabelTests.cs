/*
 * Checks how a label sizes itself, reads colour markup and draws its outline. Expected sizes come
 * from TextLayout and the font's own metrics, not from fixed numbers, so the tests hold for
 * whatever font the label uses. Markup is tested first on the spans from UIMarkup.Parse and then
 * through the label, where the codes must not add width. The outline test captures the drawn
 * vertices and relies on their order.
 */
using System.Numerics;
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Text;
using FruitTray.Platform.UI;

namespace FruitTray.Platform.Tests.UI;

public class LabelTests
{
    [Fact]
    public void AFreeLabelIsAsLargeAsItsTextAndAWrappingOneKeepsItsWidth()
    {
        using var ui = new UITestHost();
        var label = UIObjects.AddChild<UILabel>(ui.Root.GameObject, "label");
        label.FontSize = 40;
        label.Text = "金币不足 Not enough coins";
        var font = label.Font;
        var measured = TextLayout.Measure(font, label.Text, new TextStyle(40));

        // Sizes are whole units rounded up, so a fraction of a unit never cuts the text off.
        Assert.Equal((int)MathF.Ceiling(measured.X), label.Width);
        Assert.Equal((int)MathF.Ceiling(font.GetMetrics(40).LineHeight), label.Height);
        Assert.Equal(1, label.LineCount);

        // As the toast does: a text wider than the limit wraps at it and grows in height.
        label.Overflow = UILabelOverflow.ResizeHeight;
        label.Width = 300;
        Assert.Equal(300, label.Width);
        var wrapped = TextLayout.Layout(font, label.Text, new TextStyle(40, 300), Color.White);
        Assert.Equal(wrapped.LineCount, label.LineCount);
        Assert.True(label.LineCount >= 2);
        Assert.Equal((int)MathF.Ceiling(wrapped.Size.Y), label.Height);
        Assert.True(label.PrintedSize.X <= 300f);

        label.Overflow = UILabelOverflow.ClampContent;
        // The height has room for one line plus 2 units, so the second line that the wrapped text
        // needs is dropped and the size stays as set.
        label.SetSize(300, (int)font.GetMetrics(40).LineHeight + 2);
        Assert.Equal(1, label.LineCount);
        Assert.Equal(300, label.Width);
    }

    [Fact]
    public void MarkupColoursReplaceTheLabelColourKeepItsAlphaAndAreNotMeasured()
    {
        // Six digits set a colour, eight add alpha (80 is 128 of 255) and [-] returns to the
        // previous colour. The second [-] in a row has nothing to close and vanishes, while [x]
        // and [12345G] are not codes and stay as text.
        var spans = UIMarkup.Parse("恭喜 [FFFF00]13*[-]用户[FF000080]获得[-][-] [x] [12345G]", Color.White);

        Assert.Equal(
            [("恭喜 ", Color.White), ("13*", new Color(1, 1, 0)), ("用户", Color.White), ("获得", new Color(1, 0, 0, 128 / 255f)), (" [x] [12345G]", Color.White)],
            spans.Select(span => (span.Text, span.Color)).ToArray());
        var tinted = UIMarkup.Parse("[00FF00]a", new Color(0.5f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(new Color(0f, 1f, 0f, 0.5f), tinted[0].Color);

        using var ui = new UITestHost();
        var label = UIObjects.AddChild<UILabel>(ui.Root.GameObject, "label");
        label.Text = "[FF0000]99[-]%";
        Assert.Equal("99%", label.PlainText);
        var plain = UIObjects.AddChild<UILabel>(ui.Root.GameObject, "plain");
        plain.Text = "99%";
        Assert.Equal(plain.Width, label.Width);
        // With encoding off the codes are printed as ordinary characters, so the same text gets
        // wider.
        label.SupportEncoding = false;
        Assert.True(label.Width > plain.Width);
    }

    [Fact]
    public void TheOutlineEffectDrawsTheTextEightTimesInItsColourUnderTheText()
    {
        using var ui = new UITestHost();
        var label = UIObjects.AddChild<UILabel>(ui.Root.GameObject, "label");
        label.Text = "[00FF00]AB";
        var plain = CapturingBackend.Draw(label).Count;

        label.Effect = UILabelEffect.Outline8;
        label.EffectColor = new Color(169 / 255f, 91 / 255f, 28 / 255f);
        label.EffectDistance = new Vector2(3, 3);
        var drawn = CapturingBackend.Draw(label);

        // Eight outline copies come first and the text last, so the text lies on top: nine times
        // the plain vertex count.
        Assert.Equal(plain * 9, drawn.Count);
        // The outline ignores the green markup and uses the effect colour. Alpha is compared with
        // itself, so only red, green and blue are checked.
        Assert.All(drawn.Take(plain * 8), v => Assert.Equal(new Color32(169, 91, 28, v.Color.A), v.Color));
        Assert.All(drawn.Skip(plain * 8), v => Assert.Equal((byte)255, v.Color.G));
        // Compares the first vertex of each copy with that of the text; eight distinct offsets
        // mean that no two copies fall on the same place.
        var shifts = drawn.Take(plain * 8).Chunk(plain).Select(copy => copy[0].Position - drawn[plain * 8].Position).Distinct().Count();
        Assert.Equal(8, shifts);
    }
}
