/*
 * Checks text measuring, line breaking, alignment and glyph drawing against the bundled font.
 * xUnit builds one fixture for the class and hands it to each test instance, so the tests share a
 * single font and its atlas. Expected widths come from the font's own advances and kerning rather
 * than fixed numbers. Because glyphs stay in the shared atlas, a test that counts them must
 * compare with the count at its own start.
 */
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Text;

namespace FruitTray.Platform.Tests.Text;

public sealed class BundledFontFixture : IDisposable
{
    public Font Font { get; } = Font.LoadBundled();
    public void Dispose() => Font.Dispose();
}

public class TextLayoutTests(BundledFontFixture fixture) : IClassFixture<BundledFontFixture>
{
    private readonly Font font = fixture.Font;

    [Theory]
    [InlineData('A')]
    [InlineData('z')]
    [InlineData('0')]
    [InlineData('9')]
    [InlineData('%')]
    [InlineData('中')]
    [InlineData('级')]
    [InlineData('，')]
    public void BundledFontCoversLatinDigitsAndChinese(char character) => Assert.True(font.HasGlyph(character));

    [Fact]
    public void WidthIsTheSumOfAdvancesAndKerning()
    {
        var width = TextLayout.Measure(font, "Ab1", new TextStyle(40)).X;
        // Kerning belongs to the pairs, so three characters give three advances and two kerning
        // terms.
        var expected = font.GetAdvance('A', 40) + font.GetKerning('A', 'b', 40) + font.GetAdvance('b', 40)
            + font.GetKerning('b', '1', 40) + font.GetAdvance('1', 40);
        Assert.Equal(expected, width, 3);
        Assert.Equal(font.GetMetrics(40).LineHeight, TextLayout.Measure(font, "Ab1", new TextStyle(40)).Y, 3);
    }

    [Fact]
    public void ChineseWrapsBetweenCharactersAndLatinAtSpaces()
    {
        var cjkAdvance = font.GetAdvance('关', 30);
        // Room for 4.5 characters puts four on the first line and the other two on the second.
        var cjk = TextLayout.Layout(font, "关卡等级提升", new TextStyle(30, MaxWidth: cjkAdvance * 4.5f), Color.White);
        Assert.Equal(2, cjk.LineCount);
        Assert.Equal(cjkAdvance * 4, cjk.LineWidths[0], 2);

        var wordWidth = TextLayout.Measure(font, "merge", new TextStyle(30)).X;
        // One and a half words of room holds one word per line. The widths below equal a bare
        // word, so the space at a break must not count towards its line.
        var latin = TextLayout.Layout(font, "merge merge merge", new TextStyle(30, MaxWidth: wordWidth * 1.5f), Color.White);
        Assert.Equal(3, latin.LineCount);
        Assert.All(latin.LineWidths, width => Assert.Equal(wordWidth, width, 2));
    }

    [Fact]
    public void NewlinesAndOverlongWordsBreakLines()
    {
        // The empty line between the two newlines counts, giving three lines.
        Assert.Equal(3, TextLayout.Layout(font, "a\n\nb", new TextStyle(20), Color.White).LineCount);
        var letter = font.GetAdvance('x', 20);
        // With no space to break at, eight letters in room for 3.5 split as 3, 3 and 2, and no
        // glyph may be lost.
        var run = TextLayout.Layout(font, "xxxxxxxx", new TextStyle(20, MaxWidth: letter * 3.5f), Color.White);
        Assert.Equal(3, run.LineCount);
        Assert.Equal(8, run.Glyphs.Count);
    }

    [Fact]
    public void CentredLinesShareTheBlockCentre()
    {
        var run = TextLayout.Layout(font, "ii\nWWWW", new TextStyle(24, Alignment: TextAlignment.Center), Color.White);
        // Taking the glyph's own offset away from its position gives the left edge of the line,
        // which is half the unused width for a centred line. The comparison rounds to whole units.
        var firstLineLeft = run.Glyphs[0].Position.X - run.Glyphs[0].Glyph.OffsetX;
        Assert.Equal((run.Size.X - run.LineWidths[0]) / 2, firstLineLeft, 0);
    }

    [Fact]
    public void GlyphsNotYetDrawnAreRasterisedIntoTheAtlasOnDemand()
    {
        // The exact count of three new glyphs holds only while no other test on the shared font
        // draws these characters at size 57.
        var before = font.Atlas.GlyphCount;
        var run = TextLayout.Layout(font, "兑换码", new TextStyle(57), new Color(1f, 0f, 0f));
        Assert.Equal(before + 3, font.Atlas.GlyphCount);
        var glyph = run.Glyphs[0].Glyph;
        Assert.Equal(new Color(1f, 0f, 0f), run.Glyphs[0].Color);
        var page = glyph.Page;
        var covered = 0;
        for (var y = 0; y < glyph.Height; y++)
            for (var x = 0; x < glyph.Width; x++)
                if (page.GetPixel((int)(glyph.Uv.X * page.Width) + x, (int)(glyph.Uv.Y * page.Height) + y).A > 128)
                    covered++;
        Assert.True(covered > glyph.Width * glyph.Height / 10, $"only {covered} pixels covered");
        // A second layout at the same size must find the glyphs in the atlas, even though the
        // colour differs.
        TextLayout.Layout(font, "兑换码", new TextStyle(57), Color.White);
        Assert.Equal(before + 3, font.Atlas.GlyphCount);
    }
}
