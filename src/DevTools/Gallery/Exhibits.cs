/*
 * Walks the content assembly by reflection and turns each distinct template or shape it reaches
 * into a named exhibit. FindAll runs FindIn on each type; that reads the static members and passes
 * their values to Unpack, which opens collections and hands catalogue entries to UnpackEntry.
 * Entries are read through Members again, this time for their instance members. Declared types
 * decide which members are read at all, and runtime values decide what comes out of them.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using GateDuty.Content;
using GateDuty.Content.Modelling;

namespace GateDuty.DevTools.Gallery;

/// <summary>Something authored, and the class that holds it.</summary>
internal sealed record Exhibit(string Group, string Name, Template Template);

/// <summary>
/// Finds what the content's static members hold: templates, shapes that are not private, lists and dictionaries of
/// either, and catalogue entries that carry one.
/// </summary>
internal static class Exhibits
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly ContentAssembly = typeof(Palette).Assembly;

    /// <summary>What several classes list is shown with the shortest list.</summary>
    public static List<Exhibit> FindAll() =>
    [
        .. ContentAssembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(type => (Group: type.Name, Finds: FindIn(type).ToList()))
            .OrderBy(holder => holder.Finds.Count)
            .SelectMany(holder => holder.Finds.Select(find => (holder.Group, find.Name, find.Thing)))
            .DistinctBy(find => find.Thing)
            .Select(find => ToExhibit(find.Group, find.Name, find.Thing))
            .OrderBy(exhibit => exhibit.Group),
    ];

    /// <summary>
    /// The cast holds because Unpack yields nothing but templates and shapes. A template keeps its
    /// own name, while a shape takes the one found on the way and is wrapped in a recipe that shows
    /// it.
    /// </summary>
    private static Exhibit ToExhibit(string group, string name, object thing) => thing is Template template
        ? new Exhibit(group, template.Name, template)
        : new Exhibit(group, name, new Template(name, root => root.Show((Shape)thing)));

    /// <summary>
    /// Private members are read too, but only their templates pass; a shape in a private field is
    /// taken for a building block.
    /// </summary>
    private static IEnumerable<(string Name, object Thing)> FindIn(Type type) =>
        from member in Members(type, owner: null)
        from find in Unpack(member.Name, member.Read(), isEntry: false)
        where find.Thing is Template || !member.IsPrivate
        select find;

    /// <summary>
    /// Order matters: a dictionary is also enumerable, so it must be matched first for its keys to
    /// become the names. The third item of a list called Bags is named "Bags 3". Once isEntry is
    /// true, further entries are ignored, which keeps entries that refer to each other from
    /// recursing without end.
    /// </summary>
    private static IEnumerable<(string Name, object Thing)> Unpack(string name, object? value, bool isEntry) => value switch
    {
        Template or Shape => [(name, value)],
        IDictionary map => map.Keys.Cast<object>().SelectMany(key => Unpack($"{key}", map[key], isEntry)),
        IEnumerable list and not string =>
            list.Cast<object?>().SelectMany((entry, index) => Unpack($"{name} {index + 1}", entry, isEntry)),
        not null when !isEntry && IsContent(value.GetType()) => UnpackEntry(name, value),
        _ => [],
    };

    /// <summary>An entry's shapes are shown only if it has no template that would show them.</summary>
    private static IEnumerable<(string Name, object Thing)> UnpackEntry(string name, object entry)
    {
        var members = Members(entry.GetType(), entry).Where(member => !member.IsPrivate).ToList();
        var entryName = entry.GetType().GetProperty("Name")?.GetValue(entry) as string ?? name;
        var finds = members.SelectMany(member => Unpack(entryName, member.Read(), isEntry: true)).ToList();
        return finds.Any(find => find.Thing is Template) ? finds.Where(find => find.Thing is Template) : finds;
    }

    /// <summary>
    /// Without an owner this lists static members, with one its instance members. Read is deferred,
    /// so a caller can drop a member by name or privacy before its getter runs.
    /// </summary>
    private static IEnumerable<(string Name, bool IsPrivate, Func<object?> Read)> Members(Type type, object? owner)
    {
        var flags = AnyAccess | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        foreach (var field in type.GetFields(flags))
        {
            // Skips the backing fields of auto-properties, whose values are found through the
            // properties themselves.
            if (MayHoldExhibits(field.FieldType) && !field.IsDefined(typeof(CompilerGeneratedAttribute)))
                yield return (field.Name, field.IsPrivate, () => field.GetValue(owner));
        }

        foreach (var property in type.GetProperties(flags))
        {
            if (MayHoldExhibits(property.PropertyType) && property.GetMethod is { } getter && getter.GetParameters() is [])
                yield return (property.Name, getter.IsPrivate, () => property.GetValue(owner));
        }
    }

    /// <summary>
    /// Judges the declared type, before anything is read: Dictionary&lt;string, Template&gt; passes
    /// through its second type argument, List&lt;string&gt; does not.
    /// </summary>
    private static bool MayHoldExhibits(Type type) =>
        type.IsAssignableTo(typeof(Template))
        || IsContent(type)
        || (type.IsArray && MayHoldExhibits(type.GetElementType()!))
        || (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments.Any(MayHoldExhibits));

    /// <summary>
    /// An array reports its element type's assembly, so it is ruled out here and judged by its
    /// elements above.
    /// </summary>
    private static bool IsContent(Type type) =>
        type.Assembly == ContentAssembly && !type.IsEnum && !type.IsArray && !type.IsAssignableTo(typeof(Component));
}
