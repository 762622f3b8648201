/*
 * Turns script text into reflection over live objects: Get reads, Set writes and Call invokes,
 * each making the given scene active before it resolves anything. Resolve cuts the path at its
 * dots, finds the class behind the first name and picks a starting object, which may be null when
 * only static members can be used. Step then walks the remaining names, carrying the current value
 * and its runtime type. Convert turns text into typed values, and Fits runs it as a trial to
 * choose between overloads. Nothing is cached, so each call resolves its path afresh.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using System.Reflection;

namespace Brimlake.Platform.Driving;

/// <summary>
/// Reports text that cannot be resolved or converted; Fits catches it too, where it means only that
/// an argument does not suit a parameter.
/// </summary>
public sealed class MemberPathException(string message) : Exception(message);

/// <summary>
/// Reads, writes and calls members by text: "UIManager.goldDisplayer.text",
/// "DataController.upgradeButtons[3].PurchaseUpgrade()", "Label@GoldCounterText.text".
/// The first name is a class of the game or of the engine: its shared instance in the scene, the one on a named
/// object, or its class-wide members.
/// </summary>
/// <param name="game">The game's assembly, whose classes scripts name beside the engine's own.</param>
public sealed class MemberPath(Assembly game)
{
    /// <summary>
    /// FlattenHierarchy adds public static members inherited from base classes; without it only
    /// those declared on the class itself would be found. Non-public members stay out of a script's
    /// reach.
    /// </summary>
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    // Scripts name the game's and the engine's own classes and members, and the published program keeps both
    // assemblies whole (TrimmerRootAssembly), so the lookups below find in them what they find in a build. A framework
    // type reached on the way keeps only the members the game itself uses: any other is reported as missing, as a
    // misspelt one is.
    private const string GameAssemblyRooted = "The game's and the engine's assemblies are rooted whole; a trimmed framework member is reported as missing.";

    public object? Get(Scene scene, string path)
    {
        Scene.SetActive(scene);
        (object? target, Type type, List<string> steps) = Resolve(scene, path);
        // Each name is looked up on the runtime type of the value before it. A null on the way
        // becomes a null of type object, so one more name fails with "Object has no member".
        foreach (string step in steps) (target, type) = Step(target, type, step);
        return target;
    }

    /// <summary>
    /// Walks to the owner of the last member, converts the text to that member's type, then writes.
    /// Conversion comes before the transaction, so text that does not parse throws with nothing
    /// written.
    /// </summary>
    public void Set(Scene scene, string path, string valueText)
    {
        Scene.SetActive(scene);
        (object? target, Type type, List<string> steps) = Resolve(scene, path);
        if (steps.Count == 0) throw new MemberPathException($"'{path}' names no member");
        foreach (string step in steps.Take(steps.Count - 1))
        {
            (target, type) = Step(target, type, step);
            // A value type read on the way is a copy: a write into it would be lost without a word.
            if (type.IsValueType) throw new MemberPathException($"cannot set through {step}, a {type.Name} value");
        }
        string last = steps[^1];
        // The last step is looked up whole, brackets included, so a path ending in an index such
        // as "slots[2]" finds no member and is refused.
        MemberInfo member = FindMember(type, last);
        if (target is null && !IsStatic(member)) throw new MemberPathException($"no {type.Name} in the scene to set {last} on");
        object? value = member switch
        {
            FieldInfo { IsLiteral: false, IsInitOnly: false } f => Convert(valueText, f.FieldType, scene),
            PropertyInfo p when p.GetSetMethod() is { } setter && !IsInitOnly(setter) => Convert(valueText, p.PropertyType, scene),
            _ => throw new MemberPathException($"{type.Name}.{last} is constant or read-only and cannot be set"),
        };
        // A set is an action of its own, so the game's balances take it as one unit, even when it lowers them.
        scene.Store.Transaction(() =>
        {
            // The switch above let only fields and properties through, so the cast holds. For a
            // static member the target may be null.
            if (member is FieldInfo field) field.SetValue(target, value);
            else ((PropertyInfo)member).SetValue(target, value);
        });
    }

    /// <summary>
    /// Cuts "Class.Method(args)" at the first parenthesis, walks to the object before the last dot
    /// and invokes the overload that suits the arguments. The out flag lets a caller tell a void
    /// method from one that returned null.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = GameAssemblyRooted)]
    public object? Call(Scene scene, string text, out bool returnsValue)
    {
        int open = text.IndexOf('(');
        if (open < 0 || !text.EndsWith(')')) throw new MemberPathException($"'{text}' is not a call: expected Name(args)");
        string path = text[..open];
        Scene.SetActive(scene);
        string[] args = SplitArgs(text[(open + 1)..^1]);
        // Searched in the part before the parenthesis, so a dot inside an argument such as 0.5
        // does not count.
        int dot = path.LastIndexOf('.');
        if (dot < 0) throw new MemberPathException($"'{path}' names no method");
        (object? target, Type type, List<string> steps) = Resolve(scene, path[..dot]);
        foreach (string step in steps) (target, type) = Step(target, type, step);
        string name = path[(dot + 1)..];
        MethodInfo method = Overload(type, name, args);
        if (target is null && !method.IsStatic) throw new MemberPathException($"no {type.Name} in the scene to call {name} on");
        object?[] values = method.GetParameters().Select((p, i) => Convert(args[i], p.ParameterType, scene)).ToArray();
        returnsValue = method.ReturnType != typeof(void);
        return method.Invoke(method.IsStatic ? null : target, values);
    }

    /// <summary>The one method of that name whose parameters take the arguments: "@…" a scene object, any other text the rest.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = GameAssemblyRooted)]
    private static MethodInfo Overload(Type type, string name, string[] args)
    {
        // The count must match exactly: an optional parameter cannot be left out.
        MethodInfo[] named = [.. type.GetMethods(Public).Where(m => m.Name == name && m.GetParameters().Length == args.Length)];
        if (named.Length == 0) throw new MemberPathException($"{type.Name} has no method {name} taking {args.Length} argument(s)");
        // With overloads taking int and string, the argument abc fits only the string one, while 3
        // fits both and is reported as ambiguous.
        MethodInfo[] fitting = [.. named.Where(m => m.GetParameters().Select((p, i) => Fits(args[i], p.ParameterType)).All(fits => fits))];
        return fitting.Length switch
        {
            1 => fitting[0],
            0 => throw new MemberPathException($"no {type.Name}.{name} takes ({string.Join(", ", args)}): {Candidates(named)}"),
            _ => throw new MemberPathException($"{type.Name}.{name}({string.Join(", ", args)}) is ambiguous: {Candidates(fitting)}"),
        };
    }

    /// <summary>
    /// Runs the conversion and discards its result. No scene is passed, so testing an overload
    /// neither looks up nor creates an object.
    /// </summary>
    private static bool Fits(string arg, Type parameter)
    {
        if (arg.StartsWith('@')) return IsSceneObject(parameter);
        if (IsSceneObject(parameter)) return false;
        try
        {
            Convert(arg, parameter);
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException or ArgumentException or MemberPathException)
        {
            return false;
        }
    }

    private static bool IsSceneObject(Type type) => type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type);

    private static string Candidates(IEnumerable<MethodInfo> methods) =>
        string.Join("; ", methods.Select(m => m.Name + "(" + string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name + " " + p.Name)) + ")"));

    /// <summary>Invariant culture; BigInteger as its decimal text, floats in their shortest round-trip form.</summary>
    public static string Format(object? value) => value switch
    {
        null => "null",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private (object? Target, Type Type, List<string> Steps) Resolve(Scene scene, string path)
    {
        List<string> steps = SplitSteps(path);
        string head = steps[0];
        steps.RemoveAt(0);
        string[] parts = head.Split('@', 2);
        Type type = FindType(parts[0]);
        // A null target is allowed, since static members need no instance; the methods that use an
        // instance member check for it themselves.
        object? target = parts.Length == 2 ? OnObject(scene, type, parts[1]) : SharedOrFirst(scene, type);
        return (target, type, steps);
    }

    private static object? OnObject(Scene scene, Type type, string objectName)
    {
        GameObject obj = scene.Find(objectName) ?? throw new MemberPathException($"No object named '{objectName}'");
        // A GameObject is the holder of components and not one itself, so it is returned before
        // the component search.
        if (type == typeof(GameObject)) return obj;
        return obj.Components.FirstOrDefault(type.IsInstanceOfType)
               ?? throw new MemberPathException($"'{objectName}' carries no {type.Name}");
    }

    /// <summary>
    /// Prefers the shared instance, then takes the first component of the class or a subclass in
    /// tree order, or null when there is none.
    /// </summary>
    private static object? SharedOrFirst(Scene scene, Type type)
    {
        return scene.TryGetShared(type) ?? scene.Roots.SelectMany(r => r.SelfAndDescendants()).SelectMany(o => o.Components).FirstOrDefault(type.IsInstanceOfType);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = GameAssemblyRooted)]
    private Type FindType(string name)
    {
        // Union counts a type once even if both assemblies are the same. IsPublic is false for
        // nested types, so only top-level public ones can be named.
        Type[] matches = game.GetTypes().Union(typeof(Scene).Assembly.GetTypes()).Where(t => t.Name == name && t.IsPublic).ToArray();
        return matches.Length switch
        {
            1 => matches[0],
            0 => throw new MemberPathException($"unknown class '{name}'"),
            _ => throw new MemberPathException($"class name '{name}' is ambiguous"),
        };
    }

    /// <summary>
    /// Reads one member and then applies its indexes from left to right: "grid[2][0]" reads grid,
    /// takes element 2, then element 0 of that. Without a bracket the loop does not run.
    /// </summary>
    private static (object? Target, Type Type) Step(object? target, Type type, string step)
    {
        int bracket = step.IndexOf('[');
        string name = bracket < 0 ? step : step[..bracket];
        object? value = ReadMember(target, type, name);
        for (int i = bracket; i >= 0; i = step.IndexOf('[', i + 1))
        {
            int close = step.IndexOf(']', i);
            int index = int.Parse(step.AsSpan(i + 1, close - i - 1), CultureInfo.InvariantCulture);
            // Arrays and List values pass; a null value is refused here as well.
            if (value is not IList list) throw new MemberPathException($"{name} cannot be indexed");
            if (index < 0 || index >= list.Count) throw new MemberPathException($"{name}[{index}] is out of range (count {list.Count})");
            value = list[index];
        }
        if (value is null) return (null, typeof(object));
        // The runtime type replaces the declared one, so members that only a subclass has can be
        // named next.
        return (value, value.GetType());
    }

    private static object? ReadMember(object? target, Type type, string name)
    {
        MemberInfo member = FindMember(type, name);
        bool isStatic = IsStatic(member);
        if (target is null && !isStatic) throw new MemberPathException($"no {type.Name} in the scene to read {name} from");
        return member switch
        {
            FieldInfo f => f.GetValue(isStatic ? null : target),
            PropertyInfo prop => prop.GetValue(isStatic ? null : target),
            _ => throw new MemberPathException($"{type.Name}.{name} is not readable"),
        };
    }

    /// <summary>
    /// A property has no static flag of its own, so its getter, or its setter when there is no
    /// getter, tells.
    /// </summary>
    private static bool IsStatic(MemberInfo member) => member switch
    {
        FieldInfo f => f.IsStatic,
        PropertyInfo p => (p.GetMethod ?? p.SetMethod)!.IsStatic,
        _ => false,
    };

    /// <summary>The most derived member of that name, so a member redeclared by a subclass is no ambiguity.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = GameAssemblyRooted)]
    private static MemberInfo FindMember(Type type, string name) =>
        (MemberInfo?)type.GetFields(Public).FirstOrDefault(f => f.Name == name)
        ?? type.GetProperties(Public).FirstOrDefault(p => p.Name == name && p.GetIndexParameters().Length == 0)
        ?? throw new MemberPathException($"{type.Name} has no member '{name}'");

    /// <summary>
    /// Reflection shows an init accessor as an ordinary setter marked with this modifier; without
    /// the check, Set would change a value meant to be fixed after construction.
    /// </summary>
    private static bool IsInitOnly(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(System.Runtime.CompilerServices.IsExternalInit));

    /// <summary>Text to a value of <paramref name="type"/>; "@Name" is the scene's first object of that name, "@new" a fresh one at the origin.</summary>
    internal static object? Convert(string text, Type type, Scene? scene = null)
    {
        text = text.Trim();
        // Without a scene, as in Fits and MemberCondition, a scene type falls through to the
        // exception at the end.
        if (scene is not null && text.StartsWith('@') && IsSceneObject(type))
            return SceneObject(scene, text[1..], type);
        // Trimming came first, so spaces inside the quotes survive; one pair of quotes is removed.
        if (text.Length >= 2 && text[0] == '"' && text[^1] == '"') text = text[1..^1];
        // An int? is parsed as an int. The word null has no special meaning here: for a string it
        // is plain text.
        Type target = Nullable.GetUnderlyingType(type) ?? type;
        if (target == typeof(string)) return text;
        // BigInteger is neither primitive nor convertible through ChangeType, so it needs its own
        // branch.
        if (target == typeof(BigInteger)) return BigInteger.Parse(text, CultureInfo.InvariantCulture);
        if (target == typeof(bool)) return bool.Parse(text);
        if (target.IsEnum) return Enum.Parse(target, text, ignoreCase: true);
        // Text out of shape or range throws: "1.5" for an int is a format error, 300 for a byte an
        // overflow.
        if (target.IsPrimitive || target == typeof(decimal)) return System.Convert.ChangeType(text, target, CultureInfo.InvariantCulture);
        throw new MemberPathException($"cannot write a {type.Name} from text");
    }

    private static object SceneObject(Scene scene, string name, Type type)
    {
        // The word new is taken first, so an existing object of that name cannot be reached this
        // way, and each use creates another.
        GameObject obj = name == "new"
            ? scene.CreateObject("new")
            : scene.Find(name) ?? throw new MemberPathException($"No object named '{name}'");
        if (type == typeof(GameObject)) return obj;
        return obj.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw new MemberPathException($"'{name}' carries no {type.Name}");
    }

    private static List<string> SplitSteps(string path)
    {
        List<string> steps = [.. path.Split('.', StringSplitOptions.TrimEntries)];
        // Refuses "a..b", a leading or trailing dot and empty text, so Resolve can rely on a first
        // step.
        if (steps.Any(s => s.Length == 0)) throw new MemberPathException($"'{path}' is not a member path");
        return steps;
    }

    /// <summary>Commas inside a quoted argument belong to it.</summary>
    private static string[] SplitArgs(string inner)
    {
        // Blank text means no arguments, whereas the code below would yield one empty argument.
        if (inner.Trim().Length == 0) return [];
        var args = new List<string>();
        bool quoted = false;
        int start = 0;
        for (int i = 0; i < inner.Length; i++)
        {
            // Quotes only switch the state and stay in the text for Convert to strip: 1, "a,b"
            // gives two arguments, the second still quoted.
            if (inner[i] == '"') quoted = !quoted;
            else if (inner[i] == ',' && !quoted)
            {
                args.Add(inner[start..i].Trim());
                start = i + 1;
            }
        }
        // The piece after the last comma has no comma to close it, so it is added here.
        args.Add(inner[start..].Trim());
        return [.. args];
    }
}
