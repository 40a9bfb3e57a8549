/*
 * Checks how text markup is stripped, how mixed scripts are ordered, and how long or broken text
 * is fitted and drawn. Apart from the stripping test, which calls RichText directly, the tests
 * pass a Label to Draw, which hangs it on a square canvas rectangle and returns the collected
 * vertices. Four vertices in a row make one quad, so results are read in chunks of four.
 */
namespace Barnstorm.Engine.Tests;

public class TextTests : UiTest
{
    [Theory]
    [InlineData("<b>a<color=#FF8800>b</color></b>c", "abc")]
    [InlineData("<b>open <color=#11223344>still", "open still")]
    [InlineData("</color></b>x", "x")]
    [InlineData("1 < 2 <color=red> <color=#12", "1 < 2 <color=red> <color=#12")]
    public void OnlyWellFormedTagsDisappear(string text, string visible) => Assert.Equal(visible, RichText.Strip(text));

    /// <summary>Each piece is tagged with a colour of its own, by which its glyphs are found again on the screen.</summary>
    [Theory]
    [InlineData("one|two|3", "0 1 2")]
    [InlineData("واحد|اثنان|ثلاثة", "2 1 0")]
    [InlineData("فاز|big|Rusty|12|نقطة", "4 1 2 3 0")]
    [InlineData("Rusty|فاز|12|نقطة|today", "0 3 2 1 4")]
    public void MixedScriptsAreOrderedForReading(string pieces, string leftToRight)
    {
        // The index becomes the red byte: the third piece gets #020000, and its glyphs later give
        // 2 when masked with 0xFF.
        string text = string.Join(" ", pieces.Split('|').Select((piece, index) => $"<color=#{index:X2}0000>{piece}</color>"));
        var order = Draw(new Label { Text = text }, 1000)
            .Chunk(4)
            .OrderBy(quad => quad[0].Position.X)
            .Select(quad => quad[0].Color & 0xFF);
        // Distinct keeps the order of first appearance, so many glyphs of one piece shrink to one
        // index.
        Assert.Equal(leftToRight, string.Join(" ", order.Distinct()));
    }

    [Fact]
    public void LongTextWrapsAndThenShrinksIntoItsRectangle()
    {
        var label = new Label { Text = "Größe мягких булок and a few more words than fit", FontSize = 40 };
        var middles = Draw(label, 120).Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2).ToList();
        // Middles are tested, not corners, so a glyph may overhang the edge a little.
        Assert.All(middles, middle => Assert.True(label.Rect.Contains(middle.AsVector2())));
        Assert.InRange(label.FittedFontSize, 14, 30);
    }

    [Fact]
    public void StrangeTextIsDrawnAsWellAsItCanBe() =>
        Assert.NotEmpty(Draw(new Label { Text = "a\uD83D \uDC14\u0301\0\n\n\U0010FFFF漢🐔 <b", Outline = 0.1f }, 300));

    private UiVertex[] Draw(Label label, float side)
    {
        Square("label", 0, 0, side).Object.Add(label);
        var list = new UiDrawList();
        list.CollectScreen();
        return list.Vertices.ToArray();
    }
}
