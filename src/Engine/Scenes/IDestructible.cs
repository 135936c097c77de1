using System.Diagnostics.CodeAnalysis;

namespace GateDuty.Engine.Scenes;

/// <summary>Something that can be destroyed while references to it live on. Its fields stay readable.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>The one way to ask whether a thing is still there. A doomed thing exists until the frame ends.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>For use with <c>?.</c> and <c>??</c>, which know nothing of destruction.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
