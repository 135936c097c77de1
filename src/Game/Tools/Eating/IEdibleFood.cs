namespace GateDuty.Game.Tools.Eating;

internal interface IEdibleFood
{
    /// <summary>One bite, which may be refused. Its sounds follow <paramref name="soundParent"/>.</summary>
    void Bite(Transform soundParent);
}
