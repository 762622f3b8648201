/*
 * Splits a textual comparison into path, operator and value, then tests it against a scene on
 * demand. Parsing only cuts the text; the path is resolved and the value converted again in each
 * Holds call, so an unknown member fails there and not in Parse.
 */
namespace Brimlake.Platform.Driving;

/// <summary>"Class.member OP VALUE", read through <see cref="MemberPath"/>: "BossHPCtrl.level == 3".</summary>
public sealed class MemberCondition
{
    /// <summary>
    /// Tried in this order, so the two-character forms must precede their prefixes: with "&lt;"
    /// first, "a.b &lt;= 3" would split into "a.b" and "= 3".
    /// </summary>
    private static readonly string[] Operators = ["==", "!=", "<=", ">=", "<", ">"];

    private readonly string _path;
    private readonly string _operator;
    private readonly string _value;

    private MemberCondition(string path, string op, string value)
    {
        _path = path;
        _operator = op;
        _value = value;
    }

    public static MemberCondition Parse(string text) =>
        TryParse(text) ?? throw new MemberPathException($"'{text}' is not a condition: expected Class.member OP VALUE with OP one of {string.Join(' ', Operators)}");

    public static MemberCondition? TryParse(string text)
    {
        foreach (string op in Operators)
        {
            int at = text.IndexOf(op, StringComparison.Ordinal);
            if (at <= 0) continue;
            string path = text[..at].Trim(), value = text[(at + op.Length)..].Trim();
            if (path.Length > 0 && value.Length > 0) return new MemberCondition(path, op, value);
        }
        return null;
    }

    /// <summary>A null member equals only "null" and is never ordered, so an until waits on while a reference is unset.</summary>
    public bool Holds(MemberPath members, Scene scene)
    {
        object? left = members.Get(scene, _path);
        // The value takes the member's runtime type, so "3" becomes an int beside an int member
        // and Equals compares like with like.
        object? right = _value == "null" || left is null ? null : MemberPath.Convert(_value, left.GetType());
        bool equal = left is null ? _value == "null" : Equals(left, right);
        return _operator switch
        {
            "==" => equal,
            "!=" => !equal,
            _ => left is not null && Order(left, right),
        };
    }

    private bool Order(object left, object? right)
    {
        // On a non-null member, right is null only for the bare word null, which has no order.
        if (left is not IComparable comparable || right is null)
            throw new MemberPathException($"{_path} {_operator} {_value} compares no ordered values");
        int sign = comparable.CompareTo(right);
        return _operator switch
        {
            "<" => sign < 0,
            "<=" => sign <= 0,
            ">" => sign > 0,
            _ => sign >= 0,
        };
    }
}
