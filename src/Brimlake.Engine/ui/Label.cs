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

    /// <summary>
    /// How the player sees the text when the game's own words, which other code reads in it, are not in the
    /// player's language; null shows the text as it is.
    /// </summary>
    public Func<string, string>? shownAs;
    private string? _shownFrom, _shown;

    public Label() => raycastTarget = false;

    /// <summary>The text as drawn: made again only when the text changed.</summary>
    public string ShownText
    {
        get
        {
            string source = text;
            if (shownAs is null) return source;
            if (!ReferenceEquals(source, _shownFrom)) (_shownFrom, _shown) = (source, shownAs(source));
            return _shown!;
        }
    }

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
