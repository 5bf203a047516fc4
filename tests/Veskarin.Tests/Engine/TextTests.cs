/*
 * Checks how rich text is parsed and stripped, and how the layout breaks, centres and shrinks it,
 * without starting the game. Both line-break tests go through Broken, which joins the laid-out
 * lines with bars. It sets size 10 in a width of 40, so four full-width characters fill a line.
 */
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Engine;

public class TextTests
{
    [Theory]
    [InlineData("<color=oranage>传说</color>剑", "传说剑")]
    [InlineData("a\u0a00b", "ab")]
    [InlineData("</color>1<2 <size=x>3", "1<2 3")]
    [InlineData("<color=red", "<color=red")]
    [InlineData("<<color=red>>", "<>")]
    public void OddTagsAndCharactersDoNoHarm(string text, string read) => Assert.Equal(read, RichText.Strip(text));

    [Fact]
    public void TagsNestAndEscapedOnesAreText()
    {
        // The unknown colour leaves b red, but its closing tag must still pair with it, or c would
        // lose the red.
        var parsed = RichText.Parse("<size=70><color=#ff0000>a<color=nothing>b</color><size=20>c</size></color>d</size>e");
        Rgba red = new(1, 0, 0);
        Assert.Equal([new('a', red, 70), new('b', red, 70), new('c', red, 20), new('d', null, 70), new StyledChar('e')], parsed);
        Assert.Equal("<size=9>", RichText.Strip(RichText.Escape("<size=9>")));
    }

    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三【四】", "一二三|【四】")]
    [InlineData("一二三1234", "一二三|1234")]
    [InlineData("一\n二", "一\n|二")]
    [InlineData("。。。。。", "。。。。|。")]
    public void LinesBreakByChineseRules(string text, string lines) => Assert.Equal(lines, Broken(text, Align.Left));

    /// <summary>
    /// Left-aligned, five characters would break as 4|1; centred, they become 3|2, so no single
    /// character is left alone on the last line.
    /// </summary>
    [Theory]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("一二三四五六七八九", "一二三四|五六七|八九")]
    [InlineData("一，二三四五", "一，|二三四五")]
    [InlineData("一二三四五\n六", "一二三|四五\n|六")]
    public void CentredTextEndsInNoStub(string text, string lines) => Assert.Equal(lines, Broken(text, Align.Centre));

    [Fact]
    public void TextThatDoesNotFitIsSetSmaller()
    {
        // Five characters at size 10 need about 50, so they must shrink to stay on one baseline
        // within 41.
        var layout = new Label("Label", BareStage.Type, "一二三四五").Sized(41, 12).Layout;
        Assert.InRange(layout.Size.X, 35, 41);
        Assert.Single(layout.Glyphs.DistinctBy(glyph => glyph.Baseline));
    }

    private static string Broken(string text, Vector2 align)
    {
        // Newlines stay in the glyphs and so appear in the expected strings.
        var glyphs = TextLayout.Fit(RichText.Parse(text), BareStage.Type with { Align = align }, new(40, 0)).Glyphs;
        var lines = glyphs.GroupBy(glyph => glyph.Baseline).Select(line => string.Concat(line.Select(glyph => glyph.Char)));
        return string.Join('|', lines);
    }
}
