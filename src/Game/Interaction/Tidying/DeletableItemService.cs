namespace GateDuty.Game.Interaction.Tidying;

/// <summary>Caps the loose items by destroying the oldest one that is not in use, one a frame.</summary>
internal sealed class DeletableItemService : Service<DeletableItemService>
{
    internal int MaxItems = 15;

    private readonly List<DeletableItem> _list = [];

    public void RegisterItem(DeletableItem item) =>
        _list.Insert(_list.FindLastIndex(listed => listed.CreateTime < item.CreateTime) + 1, item);

    protected override void LateUpdate()
    {
        _list.RemoveAll(static item => !item.Exists());
        if (_list.Count <= MaxItems || _list.Find(static item => !item.IsInUse) is not { } oldest)
            return;

        oldest.Entity.Destroy();
        _list.Remove(oldest);
    }
}
