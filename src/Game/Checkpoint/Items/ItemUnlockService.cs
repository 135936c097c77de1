using GateDuty.Engine.Platform;

namespace GateDuty.Game.Checkpoint.Items;

/// <summary>The items that the player owns for good, each stored under its identity.</summary>
internal sealed class ItemUnlockService : Service<ItemUnlockService>
{
    private const int Unlocked = 1;
    private const int Locked = 0;

    public void Unlock(string id)
    {
        Preferences.SetInt(id, Unlocked);
        Preferences.Save();
    }

    public bool IsUnlocked(string id) => Preferences.GetInt(id, Locked) != Locked;
}
