/*
 * Start joins each button to the group, shows all entries unselected and selects the default; from
 * then on a button's Press event runs Select. The selected button is held down through
 * ForcePressed. Buttons ask IsButton about themselves, so the selected one neither fires again on
 * its way down nor can be aimed at.
 */
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Interaction.Buttons;

/// <summary>Makes a set of buttons a radio group, whose selected one stays down.</summary>
internal sealed class UIButtonGroup : Component
{
    internal required UIButtonContainer[] Buttons;
    /// <summary>
    /// An index into Buttons, which must lie within the array.
    /// </summary>
    internal int DefaultButtonID;
    internal Material? ActiveMaterial;
    internal Material? RewardedButtonMaterial;
    internal Material? InactiveMaterial;
    internal Material? ActiveMaterialOther;
    internal Material? InactiveMaterialOther;

    /// <summary>The renderers' material slot that is swapped.</summary>
    internal int MaterialID;

    private UIButtonContainer? _lastButton;

    /// <summary>Whether it is the selected one.</summary>
    public bool IsButton(UIButton button) => _lastButton?.Button == button;

    protected override void Start()
    {
        foreach (var entry in Buttons)
        {
            entry.Button.ButtonGroup = this;
            entry.Button.Press += Select;
            Show(entry, isSelected: false);
        }

        // Selects directly instead of pressing, so the default choice raises no Press event and
        // plays no click.
        Select(Buttons[DefaultButtonID].Button);
    }

    protected override void OnDestroy()
    {
        foreach (var entry in Buttons)
            entry.Button.Press -= Select;
    }

    private void Select(UIButton button)
    {
        // The old entry is cleared first, so a CategoryRoot that both entries share ends up shown.
        if (_lastButton is not null)
            Show(_lastButton, isSelected: false);
        _lastButton = Buttons.First(entry => entry.Button == button);
        Show(_lastButton, isSelected: true);
    }

    private void Show(UIButtonContainer entry, bool isSelected)
    {
        entry.Button.ForcePressed = isSelected;
        entry.CategoryRoot?.Entity.SetActive(isSelected);
        if (entry is not { ChangeMaterial: true, Renderer: { } renderer } || MaterialOf(entry, isSelected) is not { } material)
            return;

        var materials = renderer.SharedMaterials.ToArray();
        materials[MaterialID] = material;
        renderer.SharedMaterials = materials;
    }

    private Material? MaterialOf(UIButtonContainer entry, bool isSelected)
    {
        if (entry.OtherMaterialGroup)
            return isSelected ? ActiveMaterialOther : InactiveMaterialOther;
        // Rewarded only matters while unselected. It is true by default, so an entry must clear it
        // to get InactiveMaterial.
        return isSelected ? ActiveMaterial : entry.Rewarded ? RewardedButtonMaterial : InactiveMaterial;
    }
}
