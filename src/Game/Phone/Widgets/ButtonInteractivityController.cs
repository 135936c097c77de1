using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Widgets;

/// <summary>Lets the pointer through the control on its entity while that is not interactable.</summary>
internal sealed class ButtonInteractivityController : Component
{
    private readonly List<Graphic> _graphics = [];

    protected override void Awake() => _graphics.AddRange(GetAllInChildren<Graphic>());

    protected override void LateUpdate()
    {
        var isInteractable = Require<Control>().Interactable;
        foreach (var graphic in _graphics)
            graphic.ReceivesPointer = isInteractable;
    }
}
