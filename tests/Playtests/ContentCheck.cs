/*
 * Looks for authored fields that were left empty, in the scenes of SceneList and in the exhibits'
 * templates, and for static fields that could carry state from one world to the next. UnsetFields
 * walks a component's fields by reflection, and GapIn judges each value against its nullable
 * annotation. Both return text instead of failing, so AssertNone can report all findings of a test
 * together.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using GateDuty.Content;
using GateDuty.Content.Scenes;
using GateDuty.DevTools.Gallery;
using GateDuty.Game;
using GateDuty.Game.Services.Ads;

namespace GateDuty.Playtests;

/// <summary>Most features die silently from one missing reference, so everything authored is built and looked over.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Carries neither Instance nor Static, without which GetFields finds nothing, so each caller
    /// adds the one it needs.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext _nullability = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_scene_is_fully_wired(bool hasHeadset)
    {
        using var game = Playtest.StartAtMenu(hasHeadset ? Wearer.Setup : null);
        game.WaitUntil(() => HexwellAds.AdsSdkInitialized);
        var gaps = new List<string>();
        for (var index = 0; index < SceneList.All.Count; index++)
        {
            Scene.Load(index);
            game.Wait(1);
            // UnsetFields is lazy; AddRange runs it at once, while this scene's components are
            // still loaded.
            gaps.AddRange(Scene.FindAll<Component>(includeInactive: true).SelectMany(UnsetFields));
        }

        AssertNone(gaps);
    }

    [Fact]
    public void Every_template_is_fully_wired()
    {
        using var game = Playtest.StartIn(() => { });
        var components = Exhibits.FindAll()
            .SelectMany(exhibit => exhibit.Template.Prototype.GetAllInChildren<Component>(includeInactive: true));
        AssertNone(components.SelectMany(UnsetFields));
    }

    [Fact]
    public void The_check_finds_what_an_author_forgot()
    {
        using var world = new World();
        var gaps = UnsetFields(new Entity("Desk").Add<Forgetful>());
        // Optional is missing from the expected list because its annotation allows null.
        Assert.Equal(["Forgetful on Desk: Needed is not set", "Forgetful on Desk: Several has an empty place"], gaps);
    }

    /// <summary>
    /// Readonly fields and constants pass, as does the field behind a property without a setter.
    /// Even a private setter makes CanWrite true, so such a property is reported.
    /// </summary>
    [Fact]
    public void Nothing_is_kept_in_a_mutable_static_where_it_would_outlive_its_world() => AssertNone(
        from assembly in new[] { typeof(Layers).Assembly, typeof(Palette).Assembly }
        from type in assembly.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsInitOnly && !field.IsLiteral && !IsMadeOnFirstUse(field)
        select $"{type.Name}.{field.Name}");

    /// <summary>The field behind a property that nobody can set.</summary>
    private static bool IsMadeOnFirstUse(FieldInfo field) => field.DeclaringType!
        .GetProperties(Declared | BindingFlags.Static)
        .Any(property => !property.CanWrite && field.Name.StartsWith($"<{property.Name}>"));

    private static void AssertNone(IEnumerable<string> findings)
    {
        // The same finding can turn up in several scenes, hence Distinct. No findings join to an
        // empty string, which passes.
        var report = string.Join('\n', findings.Distinct());
        Assert.True(report == "", report);
    }

    /// <summary>An authored field is one that is not private.</summary>
    private IEnumerable<string> UnsetFields(Component component)
    {
        // DeclaredOnly shows one level of the hierarchy, so the loop climbs through the base types
        // and stops before Component's own fields.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                if (!field.IsPrivate && !field.IsFamily && GapIn(field, field.GetValue(component)) is { } gap)
                    yield return $"{component}: {field.Name} {gap}";
            }
        }
    }

    private string? GapIn(FieldInfo field, object? value)
    {
        var declared = _nullability.Create(field);
        if (value is null)
            return declared.ReadState == NullabilityState.NotNull ? "is not set" : null;

        // An array has an ElementType, a list its first generic argument. Only a non-null element
        // type makes a null entry a gap: new Transform[1] has one, an empty array has none.
        var entries = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
        var hasHole = entries?.ReadState == NullabilityState.NotNull
            && value is IList list
            && list.Cast<object?>().Contains(null);
        return hasHole ? "has an empty place" : null;
    }

    /// <summary>
    /// The null! only silences the warning; the annotation stays non-null, so Needed is still a gap
    /// at run time.
    /// </summary>
    private sealed class Forgetful : Component
    {
        internal Transform Needed = null!;
        internal Transform? Optional = null;
        internal Transform[] Several = new Transform[1];
    }
}
