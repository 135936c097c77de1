using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Using;

/// <summary>For a HUD in which one button both starts and stops a tool.</summary>
internal sealed class InteractButtonVisual : Component
{
    internal required Entity Domain;
    internal required Button Button;
    internal required Label Label;

    /// <summary>Hiding switches <see cref="Domain"/> off; otherwise it only disables the button.</summary>
    internal bool SwitchActivity = true;

    public void SetDisengageStatus(bool canDisengage) => Label.Text = canDisengage ? "DISENGAGE" : "INTERACT";

    public void SetVisibility(bool isVisible)
    {
        if (SwitchActivity)
            Domain.SetActive(isVisible);
        else
            Button.Interactable = isVisible;
    }
}
