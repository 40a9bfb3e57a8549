/*
 * Covers text that comes from outside the game: loosely written JSON, swearing in messages, and
 * addresses handed to the browser. The parser and the filter are called directly with text, while
 * the address test needs a runtime and swaps the machine's browser for a flag, so nothing is
 * really opened.
 */
using CsCheck;

namespace Barnstorm.Engine.Tests;

public sealed class OutsideTextTests
{
    [Fact]
    public void LooseJsonTakesUnquotedValuesAndTrailingCommas()
    {
        // The unquoted nick keeps its inner spaces, and the unquoted oops is accepted as a value
        // but reads as the integer 0.
        var value = LooseJson.Parse("""{nick: General KoKoKo, "said":"a\"b\u0416", "items":[{"v":1},{"v":oops},],}""")!;
        Assert.Equal("General KoKoKo", value["nick"]!.Text);
        Assert.Equal("a\"bЖ", value["said"]!.Text);
        Assert.Equal([1, 0], value["items"]!.Items!.Select(item => item["v"]!.Int));
        Assert.Null(value["absent"]);
    }

    [Fact]
    public void LooseJsonRefusesBrokenTextWithoutThrowing()
    {
        const string whole = """{"a":[1,{"b":"\u0041"}]}""";
        // Each proper prefix, from the empty string to the text lacking its last brace, must give
        // null.
        for (var length = 0; length < whole.Length; length++)
            Assert.Null(LooseJson.Parse(whole[..length]));
        // Nesting this deep would exhaust the stack of a parser that recursed without a limit, and
        // .NET cannot catch that: the whole test process would die.
        Assert.Null(LooseJson.Parse(new string('[', 100_000)));
        // The result is ignored because some random texts may be valid; only an exception fails
        // the sample.
        Gen.String[Gen.Char["{}[]\",:\\u1a "], 0, 24]
            .Sample(text =>
            {
                LooseJson.Parse(text);
            });
    }

    /// <summary>
    /// A null second value means the text must come back unchanged. Stars match the length of the
    /// word and leave punctuation alone, so "FUUCK," becomes five stars and a comma.
    /// </summary>
    [Theory]
    [InlineData("what the FUUCK, sh1thead", "what the *****, ********")]
    [InlineData("ну ты и сука, заебал", "ну ты и ****, ******")]
    [InlineData("classic assassin from Scunthorpe as a peacock", null)]
    [InlineData("два рубля, хлеб, небо, учеба, страхуй, барсука", null)]
    [InlineData("castle_7 1055", null)]
    public void SwearingIsStarredAndHarmlessWordsAreNot(string text, string? cleaned) =>
        Assert.Equal(cleaned ?? text, ProfanityFilter.Clean(text));

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opened)
    {
        using var runtime = new Runtime();
        var reached = false;
        Machine.Current.Browser = _ => reached = true;
        Machine.Current.OpenAddress(address);
        Assert.Equal(opened, reached);
    }
}
