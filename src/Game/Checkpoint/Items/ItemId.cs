namespace GateDuty.Game.Checkpoint.Items;

/// <summary>An item's identity: the names of its tags, run together.</summary>
internal sealed class ItemId : Component
{
    internal ItemTag[] Tags = [];

    /// <summary>The identity of the item on an entity, or the entity's name when it has none.</summary>
    public static string Of(Entity entity) => entity.Get<ItemId>()?.Get() is { Length: > 0 } id ? id : entity.Name;

    public string Get() => Tags is [var only] ? only.ToString() : string.Concat(Tags);
}
