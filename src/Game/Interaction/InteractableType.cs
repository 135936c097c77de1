/*
 * Kinds that interactables report, as Pickup and HandPhysical do.
 */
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
