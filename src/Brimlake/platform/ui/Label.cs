namespace Brimlake.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text label; font size in canvas units.</summary>
public sealed class Label : Graphic
{
    public float fontSize = 32f;
    public TextAlign alignment = TextAlign.Center;
    public Color? outline;

    private string? _text = "";
    /// <summary>What <see cref="SetText"/> wrote last; the string is made from it when the text is read.</summary>
    private char[] _chars = [];
    private int _length;

    public Label() => raycastTarget = false;

    public string text
    {
        get => _text ??= new string(_chars, 0, _length);
        set => _text = value;
    }

    /// <summary>
    /// Sets the text from characters kept in a reused buffer: a countdown that changes every second makes
    /// no string until the text is read (to draw or measure it), and an unchanged text changes nothing.
    /// </summary>
    public void SetText(ReadOnlySpan<char> chars)
    {
        ReadOnlySpan<char> shown = _text is null ? _chars.AsSpan(0, _length) : _text;
        if (chars.SequenceEqual(shown)) return;
        if (_chars.Length < chars.Length) _chars = new char[chars.Length];
        chars.CopyTo(_chars);
        _length = chars.Length;
        _text = null;
    }
}
