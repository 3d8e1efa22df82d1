/*
 * Turns NAME=VALUE texts into game state in two ways: Save fills a store to hand to a new game,
 * and SetStatic writes a static field or property by reflection. Both split the text with the same
 * helper, and bad input ends in a UsageException.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Ronno.Playtest;

/// <summary>Puts the game into a state given on the command line as NAME=VALUE.</summary>
internal static class Presets
{
    /// <summary>A value that reads as a number is stored as one.</summary>
    public static PrefStore Save(IEnumerable<string> assignments)
    {
        var save = new PrefStore();
        foreach (var (key, text) in assignments.Select(Split))
        {
            // "3" becomes an int and "0.5" a float. A number with no point that does not fit an
            // int, such as 9999999999, stays text.
            save.Write(key, int.TryParse(text, out int whole) ? whole
                : text.Contains('.') && float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number
                : text);
        }
        return save;
    }

    public static void SetStatic(string assignment)
    {
        var (name, text) = Split(assignment);
        // Types match by their bare name, case included, without the namespace; if several fit,
        // the first member found is used.
        var member = GameHost.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => name.StartsWith(type.Name + '.', StringComparison.Ordinal))
            .SelectMany(type => type.GetMember(name[(type.Name.Length + 1)..], BindingFlags.Public | BindingFlags.Static))
            .FirstOrDefault();
        switch (member)
        {
            // Constants and readonly fields do not match, and end in the error below.
            case FieldInfo { IsLiteral: false, IsInitOnly: false } field:
                field.SetValue(null, Parse(text, field.FieldType));
                break;
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(null, Parse(text, property.PropertyType));
                break;
            default:
                throw new UsageException($"the game has no writable static \"{name}\"");
        }
    }

    private static object? Parse(string text, Type type) =>
        TypeDescriptor.GetConverter(type) is var converter && converter.IsValid(text)
            ? converter.ConvertFromInvariantString(text)
            : throw new UsageException($"\"{text}\" is no {type.Name}");

    /// <summary>
    /// Only the first equals sign splits, so a value may contain more of them. "KEY=" gives an
    /// empty value, while "KEY" alone throws.
    /// </summary>
    private static (string Name, string Value) Split(string assignment) =>
        assignment.Split('=', 2) is [var name, var value]
            ? (name, value)
            : throw new UsageException($"\"{assignment}\" needs a value");
}
