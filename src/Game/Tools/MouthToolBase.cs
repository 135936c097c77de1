using GateDuty.Game.Client;

namespace GateDuty.Game.Tools;

/// <summary>A tool that works while it sits in a client's mouth.</summary>
internal abstract class MouthToolBase : Component
{
    internal MouthToolCategory Category;

    /// <summary>Its work has begun: the mouth holds it fast.</summary>
    public event Action? OnBegin;

    /// <summary>Its work is over: the mouth lets go, and with true spits it out.</summary>
    public event Action<bool>? OnEnd;

    public bool IsActive { get; protected set; }

    public virtual void Begin(ClientConfig client) => IsActive = true;

    public virtual void End(bool triggerEvent) => IsActive = false;

    protected void RaiseBegin() => OnBegin?.Invoke();

    protected void RaiseEnd(bool forceRelease) => OnEnd?.Invoke(forceRelease);
}
