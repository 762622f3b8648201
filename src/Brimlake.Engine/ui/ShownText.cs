namespace Brimlake.Platform;

/// <summary>
/// A label's text kept with the value it was made from and made again only when the value changes,
/// so a row refreshed every half second makes no new strings while nothing on it changed.
/// </summary>
public struct ShownText<T> where T : IEquatable<T>
{
    private T _value;
    private string? _text;

    public void Show(Label? label, T value, Func<T, string> format)
    {
        if (label is null) return;
        if (_text is null || !_value.Equals(value)) (_value, _text) = (value, format(value));
        label.text = _text;
    }
}
