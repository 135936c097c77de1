namespace GateDuty.Engine.Ui;

/// <summary>A button of any kind, which a <see cref="Shortcut"/> can press.</summary>
public interface IClickable : IPointerHandler
{
    /// <summary>Whether a click would be taken now.</summary>
    bool CanClick { get; }
}
