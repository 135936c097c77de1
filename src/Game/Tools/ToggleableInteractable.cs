namespace GateDuty.Game.Tools;

/// <summary>A hand-held item whose action keeps running until it is disengaged.</summary>
internal abstract class ToggleableInteractable : Interactable
{
    public bool IsInProcess { get; private set; }

    public override void Interact()
    {
        IsInProcess = true;
        OnInteract();
    }

    public void Disengage()
    {
        IsInProcess = false;
        OnDisengage();
    }

    protected abstract void OnDisengage();
}
