namespace GateDuty.Engine.Ui;

/// <summary>A component that lives in a rectangle on a canvas.</summary>
public abstract class Widget : Component
{
    private UiRect? _rect;

    public UiRect Rect => _rect ??= Entity.GetOrAdd<UiRect>();

    /// <summary>Sizes or places things, once a frame and after its children have.</summary>
    protected internal virtual void Arrange()
    {
    }
}
