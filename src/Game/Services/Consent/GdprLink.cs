using GateDuty.Engine.Ui;

namespace GateDuty.Game.Services.Consent;

/// <summary>A button on the consent popup that opens one of the publisher's documents. With no such document, it hides.</summary>
internal sealed class GdprLink : Component
{
    internal required string Key;
    internal required Button Button;

    protected override void Awake()
    {
        Button.Clicked += () => GdprPopup.OpenURL(Key);
        Entity.SetActive(GdprPopup.AddressOf(Key) != "");
    }
}
