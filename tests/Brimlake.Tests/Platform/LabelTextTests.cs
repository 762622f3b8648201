/*
 * Checks that a Label gives back the right text whether it was set as a string or as characters,
 * and that copies do not share characters.
 */
using Brimlake.Platform;

namespace Brimlake.Tests.Platform;

public sealed class LabelTextTests
{
    [Fact]
    public void Text_set_from_characters_reads_back_and_an_unchanged_set_keeps_the_string()
    {
        var t = new TestScene();
        Label label = t.Scene.CreateObject("clock").AddComponent<Label>();
        label.text = "FULL";
        label.SetText("00:09:59");
        string shown = label.text;
        label.SetText("00:09:59".AsSpan());
        // Same compares references: setting equal characters must not build a new string.
        Assert.Same(shown, label.text);
        label.SetText("9:58");
        Assert.Equal("9:58", label.text);
        // The string set here must win over the characters "9:58" set before it.
        label.text = "FULL";
        label.SetText("FULL");
        Assert.Equal("FULL", label.text);
    }

    [Fact]
    public void A_copied_label_keeps_its_own_characters()
    {
        var t = new TestScene();
        Label template = t.Scene.CreateObject("popup").AddComponent<Label>();
        template.SetText("+1A");
        Label copy = t.Scene.Instantiate(template, null);
        copy.SetText("+2B");
        // The template changes last and to the same length, so a buffer shared with the copy would
        // make both read "+3C".
        template.SetText("+3C");
        Assert.Equal(("+3C", "+2B"), (template.text, copy.text));
    }
}
