/*
 * Places a button with an action's icon over a point in the world. InfoButtonSystem calls Show and
 * then UpdatePosition each frame while a pickup is hovered, and Hide otherwise.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Hints;

/// <summary>The action button that floats over a thing in the world.</summary>
internal sealed class InfoButton : Component
{
    internal required CustomButton CustomButton;
    internal required Image Icon;
    internal ActionSprite[] ActionSprites = [];

    public void Show(ActionType actionType)
    {
        // An action without an entry in ActionSprites keeps the icon already shown.
        Icon.Sprite = SpriteOf(actionType) ?? Icon.Sprite;
        CustomButton.Show();
    }

    public void Hide() => CustomButton.Hide();

    public void UpdatePosition(Vector3 worldPosition)
    {
        // The projected depth is dropped, leaving a flat screen position; without a main camera
        // the button stays put.
        if (Camera.Main is { } camera)
            Transform.Position = camera.WorldToScreenPoint(worldPosition) with { Z = 0 };
    }

    protected override void Awake() => CustomButton.Entity.SetActive(false);

    private Sprite? SpriteOf(ActionType actionType)
    {
        foreach (var action in ActionSprites)
        {
            if (action.ActionType == actionType)
                return action.Sprite;
        }

        return null;
    }
}
