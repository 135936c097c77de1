using GateDuty.Engine.Input;

namespace GateDuty.Engine.Ui;

/// <summary>
/// Lets a key click the button on its entity, but only while that is showing, enabled and not behind a modal screen.
/// Mouse buttons count as keys only while the cursor is captured. An entity may have several.
/// </summary>
public sealed class Shortcut : Component
{
    public required Key Key { get; init; }

    /// <summary>One press clicks one button: the highest priority among those that are ready.</summary>
    public int Priority { get; init; }

    /// <summary>A further condition for this key.</summary>
    public Func<bool>? When { get; init; }

    internal bool IsReady => Enabled && Get<IClickable>() is { CanClick: true } && (When?.Invoke() ?? true);
}
