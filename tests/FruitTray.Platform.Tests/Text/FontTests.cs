/*
 * Checks font loading against real files: data that is not a font must raise InvalidDataException
 * naming the file, and two loads of the bundled font must measure alike yet be disposed
 * separately. The tests share no state.
 */
using FruitTray.Platform.Text;

namespace FruitTray.Platform.Tests.Text;

public class FontTests
{
    /// <summary>
    /// The third case carries the TrueType collection tag with a font count of zero, so recognising
    /// the tag alone is not enough to reject it.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { (byte)'t', (byte)'t', (byte)'c', (byte)'f', 0, 1, 0, 0, 0, 0, 0, 0 })]
    public void AFileThatIsNoFontFailsNamingIt(byte[] bytes)
    {
        var path = Path.Combine(Path.GetTempPath(), $"not-a-font-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, bytes);
        try
        {
            var error = Assert.Throws<InvalidDataException>(() => Font.Load(path));
            Assert.Contains(Path.GetFileName(path), error.Message, StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void TwoLoadsOfTheBundledFontMeasureAlikeAndEachDisposesAlone()
    {
        using var first = Font.LoadBundled();
        var second = Font.LoadBundled();
        var width = TextLayout.Measure(second, "加载中 Ab1", new TextStyle(32)).X;
        // Only the second font is released; measuring and glyph lookup through the first must
        // still work afterwards.
        second.Dispose();
        Assert.Equal(width, TextLayout.Measure(first, "加载中 Ab1", new TextStyle(32)).X);
        Assert.NotNull(first.Atlas.GetGlyph('中', 32));
    }
}
