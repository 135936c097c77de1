using System.Diagnostics.CodeAnalysis;

namespace GateDuty.DevTools.Driving;

/// <summary>
/// Plays the current world frame by frame through the keyboard and the mouse, as fast as it can. The playtests and the
/// soak each derive one.
/// </summary>
internal abstract partial class GameDriver
{
    /// <summary>The person at the keyboard.</summary>
    public Player Player => new(this);

    /// <summary>The player's work at the checkpoint.</summary>
    public Shift Shift => new(this);

    /// <summary>Gives up the action in hand unless the game answered it as it should.</summary>
    public static void Expect([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new DrivingException(otherwise);
    }

    /// <summary>The first active one, which must be there.</summary>
    public T Find<T>(bool includeInactive = false)
        where T : class =>
            Scene.Find<T>(includeInactive) ?? throw new DrivingException($"The scene has no {typeof(T).Name}.");

    /// <summary>The place to look for faults, and to throw on finding one.</summary>
    protected abstract void AfterFrame();
}
