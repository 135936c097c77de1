/*
 * Follows the aim and shows a count for the shop tab under it. Each LateUpdate asks the hover
 * service for its target and hides the container unless that is an enabled tab. Otherwise the tab
 * gives the count and, when it is not the selected one, the colour.
 */
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>Says how many cells of the tab under the aim are open.</summary>
internal sealed class UnlockedItemsPopup : Component
{
    private const int CellsPerTab = 9;

    internal Color SelectedButtonColor;
    internal required Entity Container;
    internal required Image Background;
    internal required Label Label;

    /// <summary>
    /// The numbers last written, so that the text is built only on a change. It starts at (0, 0),
    /// which differs even from a first 0 of 9.
    /// </summary>
    private (int Active, int Maximum) _shown;

    public void Activate(Color color, int activeCount, int maxCount)
    {
        Container.SetActive(true);
        Background.Color = color;
        if (_shown != (activeCount, maxCount))
            (_shown, Label.Text) = ((activeCount, maxCount), $"{activeCount}/{maxCount}");
    }

    public void Deactivate() => Container.SetActive(false);

    protected override void LateUpdate()
    {
        if (HoverService.Instance.HoveredInteractable?.Get<ShopCellCounter>() is not { Enabled: true } tab)
        {
            Deactivate();
            return;
        }

        var isSelected = tab.Get<UIButton>() is { ButtonGroup: { } group } button && group.IsButton(button);
        Activate(isSelected ? SelectedButtonColor : tab.Color, tab.GetActiveCount(), CellsPerTab);
    }
}
