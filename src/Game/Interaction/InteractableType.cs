using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Impacts;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction;

internal enum InteractableType
{
    Pickup,
    UIButton,
    ShopCellCounter,
    Case,
    HandPhysical,
    ClothContainer,
}
