/*
 * Holds one flag whose setter ignores a repeated value and otherwise stores the new one before
 * raising the matching event, so handlers read the new state.
 */
namespace GateDuty.Game.Phone;

/// <summary>Whether the x-ray tablet is in use.</summary>
internal sealed class XRayService : Service<XRayService>
{
    public event Action? OnXrayEquipped;

    public event Action? OnXrayUnequipped;

    public bool XRayEquipped
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            (value ? OnXrayEquipped : OnXrayUnequipped)?.Invoke();
        }
    }
}
