using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wildmark.Platform.Hosting;

/// <summary>
/// Gives the game a fresh start within one process. It notes every static field of an assembly before the first run and puts
/// the values back on demand, also emptying collections that began empty and refilling arrays. Any other object that a
/// static initialiser made keeps its state, so mutable ones are created on first use.
/// </summary>
[KeptBetweenRuns]
public static class StaticState
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> Tracked = [];
    private static readonly List<Action> Restorers = [];

    /// <summary>Notes the statics of an assembly as they stand, unless that has been done.</summary>
    public static void Track(Assembly assembly)
    {
        if (!Tracked.Add(assembly))
            return;

        foreach (FieldInfo field in assembly.GetTypes().Where(HoldsRunState).SelectMany(type => type.GetFields(Statics)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(KeptBetweenRunsAttribute)))
                Track(field, field.GetValue(null));
        }
    }

    public static void Reset()
    {
        foreach (Action restore in Restorers)
            restore();
    }

    private static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(KeptBetweenRunsAttribute))
        && (type.DeclaringType is null || HoldsRunState(type.DeclaringType));

    private static void Track(FieldInfo field, object? initial)
    {
        if (!field.IsInitOnly)
            Restorers.Add(() => field.SetValue(null, initial));

        if (initial is Array array)
        {
            var contents = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(contents, array, contents.Length));
        }
        else if (initial?.GetType() is { } type
            && type.GetMethod("Clear", Type.EmptyTypes) is { } clear
            && type.GetProperty("Count")?.GetValue(initial) is 0)
        {
            Restorers.Add(() => clear.Invoke(initial, null));
        }
    }
}
