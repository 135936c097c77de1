namespace GateDuty.Engine.Input;

/// <summary>Put on a screen or popup: claims the cursor for as long as it is active and enabled.</summary>
public sealed class CursorClaim : Component
{
    private IDisposable? _claim;

    protected override void OnEnable() => _claim = Cursor.Claim();

    protected override void OnDisable() => _claim?.Dispose();
}
