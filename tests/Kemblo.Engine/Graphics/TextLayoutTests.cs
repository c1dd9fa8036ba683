/*
 * Checks that TextLayout.Fit, with colour spans on, takes well-formed tags out of the text and
 * gives one colour per letter left, and that a tag it cannot read stays in as ordinary text.
 */
using System.Numerics;

namespace Kemblo.Engine.Tests;

public sealed class TextLayoutTests
{
    static readonly TextStyle Spans = new() { ColourSpans = true };

    [Theory]
    [InlineData("#[#F40091]R[/][#36A9E1]ai[/]n")]
    [InlineData("#<color=#f40091>R</color><color=#36a9e1>ai</color>n")]
    public void BothSpanFormsColourTheirLettersAndLeaveTheRestPlain(string text)
    {
        var block = TextLayout.Fit(text, Spans, new Vector2(1000, 100));

        Assert.Equal("#Rain", block.Plain);
        // Null marks a letter outside any span; "#Rain" has five letters, so '#' and 'n' stay null
        // while 'a' and 'i' share a colour.
        Assert.Equal([null, Color.Hex(0xF40091), Color.Hex(0x36A9E1), Color.Hex(0x36A9E1), null], block.Colours);
    }

    [Theory]
    [InlineData("<color=#12>x</color>", "<color=#12>x")]
    [InlineData("a <color=#zzzzzz>b", "a <color=#zzzzzz>b")]
    public void AMalformedTagStaysText(string text, string plain) =>
        Assert.Equal(plain, TextLayout.Fit(text, Spans, new Vector2(1000, 100)).Plain);
}
