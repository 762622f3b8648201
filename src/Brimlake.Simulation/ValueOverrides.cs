/*
 * Turns a JSON design into new values for static properties of the content classes, and swaps them
 * in for a time. Parse finds each property by reflection and has Convert build a finished value,
 * with ConvertArray and Convert calling each other for nested data. The pairs wait in a private
 * list, and the game changes once Apply writes them. Disposing what Apply returns writes back the
 * values it read first. A name or value that does not fit raises ValueOverrideException with its
 * path.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brimlake.Simulation;

/// <summary>A value file named something it cannot change: which name, and why.</summary>
public sealed class ValueOverrideException(string message) : Exception(message);

/// <summary>
/// A design to compare: balancing values of <c>content/</c> by their code names,
/// <c>{ "FishingValues": { "FishRow": { "StartCost": 200 } } }</c>. A record value changes only the members named.
/// Values the game fixes in code (constants, read-only) are refused, as are unknown names and values of the wrong type.
/// </summary>
public sealed class ValueOverrides
{
    private const string ContentNamespace = "Brimlake.Content";
    /// <summary>
    /// Values are already converted to their property's type, so Apply can write them without
    /// further checks.
    /// </summary>
    private readonly List<(PropertyInfo Property, object Value)> _values = [];

    private ValueOverrides() { }

    /// <summary>
    /// Converts the whole design before returning and only reads the game's properties, so a bad
    /// entry near the end leaves the game unchanged. Partial records and lists are filled from the
    /// values in force now, so parse while the shipped ones are in place.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    public static ValueOverrides Parse(string json)
    {
        JsonObject root;
        try
        {
            // A JSON null, list or plain number parses without error but is no object, so it is
            // refused here. That exception is not a JsonException and passes the catch below
            // unchanged.
            root = JsonNode.Parse(json) as JsonObject ?? throw new ValueOverrideException("a value file holds one object of classes, e.g. { \"FishingValues\": { ... } }");
        }
        catch (JsonException e)
        {
            throw new ValueOverrideException("not JSON: " + e.Message);
        }
        var overrides = new ValueOverrides();
        Assembly game = typeof(Content.FishingValues).Assembly;
        foreach ((string className, JsonNode? members) in root)
        {
            // The lookup is case-sensitive and gives null for an unknown class.
            Type type = game.GetType(ContentNamespace + "." + className) ?? throw new ValueOverrideException($"unknown values class '{className}'");
            if (members is not JsonObject named) throw new ValueOverrideException($"'{className}' takes an object of value names");
            foreach ((string name, JsonNode? value) in named)
            {
                string path = className + "." + name;
                PropertyInfo? property = type.GetProperty(name, BindingFlags.Public | BindingFlags.Static);
                // The field lookup only picks the message: constants and static read-only values
                // are fields, so a match means the name exists but is fixed.
                if (property is null)
                    throw new ValueOverrideException(type.GetField(name, BindingFlags.Public | BindingFlags.Static) is null
                        ? $"unknown value '{path}'" : $"'{path}' is fixed in code and cannot be overridden");
                if (property.SetMethod is not { IsPublic: true }) throw new ValueOverrideException($"'{path}' is fixed in code and cannot be overridden");
                // The present value goes along as the base from which Convert takes members the
                // file leaves out.
                overrides._values.Add((property, Convert(path, property.PropertyType, property.GetValue(null), value)));
            }
        }
        return overrides;
    }

    /// <summary>
    /// Adds the file name to a design error. Failures to read the file pass through as they are,
    /// and the caller handles those separately.
    /// </summary>
    public static ValueOverrides Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (ValueOverrideException e)
        {
            throw new ValueOverrideException($"{file}: {e.Message}");
        }
    }

    /// <summary>Each value this design sets, by its class and name.</summary>
    public IReadOnlyDictionary<string, object> Values => _values.ToDictionary(v => v.Property.DeclaringType!.Name + "." + v.Property.Name, v => v.Value);

    /// <summary>Sets the design's values and returns what puts the shipped ones back; runs must not be in flight.</summary>
    public IDisposable Apply()
    {
        // ToList reads the values now. Left lazy, the query would run at restore time and read
        // back the design's own values.
        var shipped = _values.Select(v => (v.Property, Value: v.Property.GetValue(null)!)).ToList();
        foreach ((PropertyInfo property, object value) in _values) property.SetValue(null, value);
        return new Restore(shipped);
    }

    /// <summary>
    /// Holds just the properties this design set, so disposing it leaves others alone.
    /// </summary>
    private sealed class Restore(List<(PropertyInfo Property, object Value)> shipped) : IDisposable
    {
        public void Dispose()
        {
            foreach ((PropertyInfo property, object value) in shipped) property.SetValue(null, value);
        }
    }

    /// <summary>
    /// Builds a value of exactly the given type, since reflection will not narrow a boxed double to
    /// a float. The path grows with each level, as in "FishingValues.FishRow.StartCost", so an
    /// error names the exact spot. What no branch accepts, a JSON null included, ends at the throw.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Arrays of the game's own value types, which the native build keeps.")]
    private static object Convert(string path, Type type, object? current, JsonNode? value)
    {
        if (type.IsArray) return ConvertArray(path, type.GetElementType()!, current as Array, value);
        // Unlike record members, X and Y must match in case. With (1, 2) in force, { "X": 3 }
        // gives (3, 2).
        if (type == typeof(Vector2) && value is JsonObject vector && current is Vector2 now)
        {
            foreach (string name in vector.Select(m => m.Key))
                if (name is not ("X" or "Y")) throw new ValueOverrideException($"unknown value '{path}.{name}'");
            return new Vector2(vector["X"] is { } x ? (float)Convert(path + ".X", typeof(float), now.X, x) : now.X,
                vector["Y"] is { } y ? (float)Convert(path + ".Y", typeof(float), now.Y, y) : now.Y);
        }
        // Needs a present value, because parameters the file omits are read from it. An object
        // given where there is none is refused at the end.
        if (value is JsonObject members && current is not null && Constructor(type) is { } constructor)
        {
            ParameterInfo[] parameters = constructor.GetParameters();
            // Without this check a misspelt member would be ignored and the design would quietly
            // run with the old value.
            foreach (string name in members.Select(m => m.Key))
                if (parameters.All(p => !Same(p.Name!, name))) throw new ValueOverrideException($"unknown value '{path}.{name}'");
            object?[] arguments = [.. parameters.Select(p =>
            {
                object? now = Member(type, current, p.Name!);
                // A missing key and an explicit null both give null here, so either keeps the
                // present member.
                JsonNode? given = members.FirstOrDefault(m => Same(m.Key, p.Name!)).Value;
                return given is null ? now : Convert(path + "." + p.Name, p.ParameterType, now, given);
            })];
            // Builds a new object instead of changing the present one, which Apply must still be
            // able to put back.
            return constructor.Invoke(arguments);
        }
        if (value is JsonValue scalar)
        {
            // TryGetValue fails on a value that does not fit, so for an int both 1.5 and
            // 3000000000 fall through to the error instead of being rounded or cut.
            if (type == typeof(int) && scalar.TryGetValue(out int whole)) return whole;
            if (type == typeof(long) && scalar.TryGetValue(out long wide)) return wide;
            if (type == typeof(float) && scalar.TryGetValue(out float single)) return single;
            if (type == typeof(double) && scalar.TryGetValue(out double real)) return real;
            if (type == typeof(bool) && scalar.TryGetValue(out bool flag)) return flag;
            if (type == typeof(string) && scalar.TryGetValue(out string? text)) return text;
            if (type == typeof(BigInteger) && scalar.TryGetValue(out long small)) return new BigInteger(small);
            // Numbers above 9223372036854775807 do not fit a long and must be written as text.
            // NumberStyles.None takes digits alone, so "1,000" and "-5" are refused.
            if (type == typeof(BigInteger) && scalar.TryGetValue(out string? digits) && BigInteger.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out BigInteger big)) return big;
            // The name must match exactly. Enum.Parse alone would also accept numerals and
            // comma-separated lists.
            if (type.IsEnum && scalar.TryGetValue(out string? named) && Enum.GetNames(type).Contains(named)) return Enum.Parse(type, named);
        }
        throw new ValueOverrideException($"'{path}' takes {Describe(type)}, not {value?.ToJsonString() ?? "null"}");
    }

    /// <summary>A JSON array gives the whole list; an object keyed by position ("2": ...) changes those entries only.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Arrays of the game's own value types, which the native build keeps.")]
    private static Array ConvertArray(string path, Type element, Array? current, JsonNode? value)
    {
        if (value is JsonArray entries)
        {
            Array list = Array.CreateInstance(element, entries.Count);
            // The new list may be longer or shorter than the present one. With two entries now and
            // three given, the third has no base, so it cannot be a partial object.
            for (int i = 0; i < entries.Count; i++)
                list.SetValue(Convert($"{path}[{i}]", element, current is not null && i < current.Length ? current.GetValue(i) : null, entries[i]), i);
            return list;
        }
        if (value is JsonObject changed && current is not null)
        {
            // Edits a copy. Writing into the present array would change the game before Apply, and
            // restoring would put back the same altered array.
            var list = (Array)current.Clone();
            foreach ((string key, JsonNode? entry) in changed)
            {
                // NumberStyles.None refuses a sign, so "-1" fails to parse and only the upper
                // bound needs a test.
                if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int i) || i >= list.Length)
                    throw new ValueOverrideException($"'{path}' has entries 0 to {list.Length - 1}, not '{key}'");
                list.SetValue(Convert($"{path}[{i}]", element, list.GetValue(i), entry), i);
            }
            return list;
        }
        throw new ValueOverrideException($"'{path}' takes a list, or an object of entries by position, not {value?.ToJsonString() ?? "null"}");
    }

    /// <summary>The constructor that takes every member, the longest one whose parameters each name a member.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    private static ConstructorInfo? Constructor(Type type) =>
        type.GetConstructors().Where(c => c.GetParameters() is { Length: > 0 } ps && ps.All(p => HasMember(type, p.Name!)))
            .OrderByDescending(c => c.GetParameters().Length).FirstOrDefault();

    /// <summary>
    /// Keeps out constructors with a parameter that Member could not read from the present value.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    private static bool HasMember(Type type, string name) =>
        type.GetProperties().Any(p => Same(p.Name, name)) || type.GetFields().Any(f => Same(f.Name, name));

    /// <summary>
    /// Looks for a property first, then a field, and gives null when neither holds a value.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    private static object? Member(Type type, object current, string name) =>
        type.GetProperties().FirstOrDefault(p => Same(p.Name, name))?.GetValue(current) ?? type.GetFields().FirstOrDefault(f => Same(f.Name, name))?.GetValue(current);

    /// <summary>
    /// Ignoring case pairs a parameter such as startCost with the property StartCost. It also makes
    /// record member names in a file case-insensitive, while class and value names are not.
    /// </summary>
    private static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Words the expected type for Convert's error; arrays never get here because ConvertArray
    /// writes its own.
    /// </summary>
    private static string Describe(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(BigInteger) ? "a whole number" : type == typeof(float) || type == typeof(double) ? "a number"
        : type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type))
        : type == typeof(bool) ? "true or false" : type == typeof(string) ? "a text" : $"an object of {type.Name}'s members";
}
