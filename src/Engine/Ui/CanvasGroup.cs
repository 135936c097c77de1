namespace GateDuty.Engine.Ui;

/// <summary>Fades and switches off everything at and below its entity together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons and sliders below ignore the pointer and their keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer and keys pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group at and above this transform is interactable.</summary>
    public static bool AllowInteraction(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        }

        return true;
    }
}
