/*
 * Works out by reflection which virtual methods of Component a type overrides, and keeps the
 * answer per type as a set of flags. Component.Notify tests that set before it calls anything, so
 * the enum names must match the method names exactly.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace GateDuty.Engine.Scenes;

/// <summary>The virtual methods of <see cref="Component"/>, by name.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnDisable = 1 << 6,
    OnDestroy = 1 << 7,
    OnReparented = 1 << 8,
    OnLayerChanged = 1 << 9,
}

/// <summary>Finds which callbacks a class overrides, so that a frame calls only those.</summary>
internal static class Callbacks
{
    private static readonly ConcurrentDictionary<Type, Callback> ByType = new();

    public static Callback OverriddenBy(Type type) => ByType.GetOrAdd(type, Inspect);

    private static Callback Inspect(Type type)
    {
        var overridden = Callback.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // GetBaseDefinition goes back to the first declaration, so an override inherited from
            // an intermediate class counts, but a method hidden with new does not.
            var isOverride = method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (isOverride && Enum.TryParse<Callback>(method.Name, out var callback))
                overridden |= callback;
        }

        return overridden;
    }
}
