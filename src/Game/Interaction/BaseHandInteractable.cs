namespace GateDuty.Game.Interaction;

/// <summary>Anything that a hand or the aim can hover.</summary>
internal abstract class BaseHandInteractable : Component
{
    public abstract InteractableType InteractableType { get; }

    /// <summary>Whether the aim may choose it now.</summary>
    public virtual bool CanBeAimedAt => true;

    /// <summary>Whether the hover outline may be shown now.</summary>
    public abstract bool CanBeOutlined();

    public abstract void ShowOutline();

    public abstract void HideOutline();

    public virtual void OnHover()
    {
    }

    public virtual void OnUnhover()
    {
    }
}
