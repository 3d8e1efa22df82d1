using System.Collections;
using System.Reflection;

namespace Ronno.Engine;

/// <summary>Marks a static member, or all of a type's, that a boot leaves alone: caches of parsed assets and the like.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class KeptAcrossBootsAttribute : Attribute;

/// <summary>
/// Puts static state back as it was before the first boot, so that no class needs reset code of its own. A writable
/// field gets its first value back, an array its first contents, and a collection that began empty is emptied.
/// </summary>
[KeptAcrossBoots]
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Resets = [];

    /// <summary>Resets the engine and the given assemblies.</summary>
    public static void Reset(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Prepend(typeof(StaticState).Assembly).Distinct())
        {
            if (!Resets.TryGetValue(assembly, out var resets))
            {
                Resets[assembly] = resets = [.. Fields(assembly).SelectMany(ResetsOf)];
            }
            resets.ForEach(reset => reset());
        }
    }

    /// <summary>The static fields that hold an assembly's run state.</summary>
    public static IEnumerable<FieldInfo> Fields(Assembly assembly) => assembly.GetTypes()
        .SelectMany(WithGenericBases)
        .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<') && !IsKept(type))
        .Distinct()
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral && !IsKept(field) && !IsKept(PropertyOf(field)));

    // A generic base has one set of statics for each type derived from it.
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            if (parent.IsGenericType && parent.Assembly == type.Assembly)
            {
                yield return parent;
            }
        }
    }

    private static bool IsKept(MemberInfo? member) => member?.IsDefined(typeof(KeptAcrossBootsAttribute), false) == true;

    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name[0] == '<' ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Statics) : null;

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }
        if (first is Array array)
        {
            var contents = (Array)array.Clone();
            yield return () => Array.Copy(contents, array, array.Length);
        }
        else if (first is IEnumerable items and not string && !items.GetEnumerator().MoveNext()
            && first.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
