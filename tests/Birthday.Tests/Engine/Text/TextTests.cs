/*
 * Lays out and draws short texts in several scripts and checks order, shaping, line breaks,
 * shrinking and tags. Layout is judged from outside, through the width, height and line count of a
 * block and the link found at a point; glyphs are judged by comparing drawn pictures.
 */
using SkiaSharp;

namespace Birthday.Tests.Engine.Text;

public class TextTests
{
    private static TextSettings Rich(string text) => new(text, Font.Regular, 30) { IsRich = true };

    /// <summary>
    /// Probes the middle of the block at each whole unit from the left; gaps give null and are
    /// dropped, and Distinct keeps first sightings in order. It suits a single line, since one
    /// height is probed.
    /// </summary>
    private static string LinksFromLeftToRight(TextBlock block) => string.Join(" ",
        Enumerable.Range(0, (int)block.Width).Select(x => block.LinkAt(x, block.Height / 2)).OfType<string>().Distinct());

    private static byte[] Drawn(string text) => Texture.Paint(80, 50, canvas =>
    {
        using var paint = new SKPaint();
        new TextBlock(Rich(text)).Draw(canvas, paint);
    }).EncodePng(keepAlpha: true);

    [Theory]
    [InlineData("<link=a>one</link> <link=b>12</link>:<link=c>30</link>", "a b c")]
    [InlineData("<link=a>حتى</link> <link=b>12</link>:<link=c>30</link> <link=d>غدا</link>", "d b c a")]
    [InlineData("\u200F<link=a>Tovix</link> <link=b>Kids</link> <link=c>لعبة</link><link=d>!</link>", "d c a b")]
    [InlineData("<link=a>say</link> <link=b>صباح</link> <link=c>الخير</link> <link=d>now</link>", "a c b d")]
    public void Words_run_in_their_own_direction_and_numbers_stay_in_order(string text, string expected) =>
        Assert.Equal(expected, LinksFromLeftToRight(new TextBlock(Rich(text))));

    [Fact]
    public void Arabic_letters_are_joined() =>
        Assert.True(new TextBlock(Rich("ببببب")).Width < 0.7f * 5 * new TextBlock(Rich("ب")).Width);

    [Theory]
    [InlineData("한", "글")]
    [InlineData("あ", "ン")]
    [InlineData("网", "络")]
    [InlineData("ع", "ش")]
    public void Every_script_has_letters_and_not_one_box_for_all(string one, string other) =>
        Assert.NotEqual(Drawn(one), Drawn(other));

    [Theory]
    [InlineData("one two three four", 150, 2)]
    [InlineData("one\n\nthree", 500, 3)]
    [InlineData("Geburtstagskuchenkerzen", 150, 3)]
    [InlineData("生日快乐生日快乐", 125, 2)]
    [InlineData("生日快乐。生日快乐", 125, 3)]
    [InlineData("", 10, 1)]
    public void Lines_break_inside_the_width(string text, float width, int lines)
    {
        var block = new TextBlock(Rich(text) with { WrapWidth = width });
        Assert.Equal(lines, block.LineCount);
        Assert.InRange(block.Width, 0, width);
    }

    [Fact]
    public void A_long_text_shrinks_into_its_box()
    {
        var block = new TextBlock(Rich(string.Concat(Enumerable.Repeat("party ", 30))) with { WrapWidth = 300, FitHeight = 100 });
        Assert.InRange(block.Height, 70, 100);
    }

    [Fact]
    public void Tags_take_no_room_and_stray_brackets_stay_text()
    {
        var plain = new TextBlock(Rich("a < b <c>") with { IsRich = false }).Width;
        Assert.Equal(plain, new TextBlock(Rich("</b><color=#F00>a < b <c>")).Width, 0.01f);
        // Size 15 is half of the default 30.
        Assert.Equal(plain / 2, new TextBlock(Rich("<size=15>a < b <c></size>")).Width, 0.01f);
    }
}
