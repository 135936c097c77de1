using GateDuty.Game.Interaction;

namespace GateDuty.Game.Client.Clothes;

/// <summary>What the aim finds on one part of a body. Its entity is named after the bone that it stands for.</summary>
internal sealed class ClothContainer : BaseHandInteractable
{
    private ClientConfig? _client;

    public event Action<Entity>? OnOutlineShow;

    public event Action<Entity>? OnOutlineHide;

    public override InteractableType InteractableType => InteractableType.ClothContainer;

    public override bool CanBeOutlined() => _client.Exists() && _client.CloseToPlayer();

    public override void ShowOutline() => OnOutlineShow?.Invoke(Entity);

    public override void HideOutline() => OnOutlineHide?.Invoke(Entity);

    protected override void Awake() => _client = GetInParents<ClientConfig>();
}
