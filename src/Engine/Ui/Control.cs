namespace GateDuty.Engine.Ui;

/// <summary>Something that the pointer operates and that can be switched off.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Active and interactable, as is every group above it.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowInteraction(Transform);
}
