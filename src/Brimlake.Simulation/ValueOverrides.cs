using System.Diagnostics.CodeAnalysis;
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
    private readonly List<(PropertyInfo Property, object Value)> _values = [];

    private ValueOverrides() { }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    public static ValueOverrides Parse(string json)
    {
        JsonObject root;
        try
        {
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
            Type type = game.GetType(ContentNamespace + "." + className) ?? throw new ValueOverrideException($"unknown values class '{className}'");
            if (members is not JsonObject named) throw new ValueOverrideException($"'{className}' takes an object of value names");
            foreach ((string name, JsonNode? value) in named)
            {
                string path = className + "." + name;
                PropertyInfo? property = type.GetProperty(name, BindingFlags.Public | BindingFlags.Static);
                if (property is null)
                    throw new ValueOverrideException(type.GetField(name, BindingFlags.Public | BindingFlags.Static) is null
                        ? $"unknown value '{path}'" : $"'{path}' is fixed in code and cannot be overridden");
                if (property.SetMethod is not { IsPublic: true }) throw new ValueOverrideException($"'{path}' is fixed in code and cannot be overridden");
                overrides._values.Add((property, Convert(path, property.PropertyType, property.GetValue(null), value)));
            }
        }
        return overrides;
    }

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
        var shipped = _values.Select(v => (v.Property, Value: v.Property.GetValue(null)!)).ToList();
        foreach ((PropertyInfo property, object value) in _values) property.SetValue(null, value);
        return new Restore(shipped);
    }

    private sealed class Restore(List<(PropertyInfo Property, object Value)> shipped) : IDisposable
    {
        public void Dispose()
        {
            foreach ((PropertyInfo property, object value) in shipped) property.SetValue(null, value);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game assembly is kept whole (TrimmerRootAssembly).")]
    private static object Convert(string path, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.PublicProperties)] Type type, object? current, JsonNode? value)
    {
        if (value is JsonObject members && current is not null && type.GetConstructors().FirstOrDefault() is { } constructor && constructor.GetParameters().Length > 0)
        {
            ParameterInfo[] parameters = constructor.GetParameters();
            foreach (string name in members.Select(m => m.Key))
                if (parameters.All(p => p.Name != name)) throw new ValueOverrideException($"unknown value '{path}.{name}'");
            object?[] arguments = [.. parameters.Select(p => members.TryGetPropertyValue(p.Name!, out JsonNode? given)
                ? Convert(path + "." + p.Name, p.ParameterType, type.GetProperty(p.Name!)?.GetValue(current), given)
                : type.GetProperty(p.Name!)?.GetValue(current))];
            return constructor.Invoke(arguments);
        }
        if (value is JsonValue scalar)
        {
            if (type == typeof(int) && scalar.TryGetValue(out int whole)) return whole;
            if (type == typeof(float) && scalar.TryGetValue(out float single)) return single;
            if (type == typeof(double) && scalar.TryGetValue(out double real)) return real;
            if (type == typeof(bool) && scalar.TryGetValue(out bool flag)) return flag;
            if (type == typeof(string) && scalar.TryGetValue(out string? text)) return text;
        }
        throw new ValueOverrideException($"'{path}' takes {Describe(type)}, not {value?.ToJsonString() ?? "null"}");
    }

    private static string Describe(Type type) =>
        type == typeof(int) ? "a whole number" : type == typeof(float) || type == typeof(double) ? "a number"
        : type == typeof(bool) ? "true or false" : type == typeof(string) ? "a text" : $"an object of {type.Name}'s members";
}
