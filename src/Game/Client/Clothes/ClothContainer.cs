/*
 * Lets a hand aim at one body part and pull off what covers it, knowing only the bone's name.
 * Outline requests are passed on as events, while HasGarment and PullOff put the question to the
 * ClothesController of the character they are given.
 */
using GateDuty.Game.Interaction;

namespace GateDuty.Game.Client.Clothes;

/// <summary>What the aim finds on one part of a body.</summary>
internal sealed class ClothContainer : BaseHandInteractable, IGarmentHandle
{
    /// <summary>The body bone that it stands for.</summary>
    internal required string BoneName;

    private ClientConfig? _client;

    public event Action<ClothContainer>? OnOutlineShow;

    public event Action<ClothContainer>? OnOutlineHide;

    public override InteractableType InteractableType => InteractableType.ClothContainer;

    /// <summary>
    /// Uses the character found above it in Awake; with none, or a destroyed one, there is no
    /// outline.
    /// </summary>
    public override bool CanBeOutlined() => _client.Exists() && _client.CloseToPlayer();

    public override void ShowOutline() => OnOutlineShow?.Invoke(this);

    public override void HideOutline() => OnOutlineHide?.Invoke(this);

    public bool HasGarment(ClientConfig client) => client.ClothesController.CheckBoneForCloth(BoneName);

    public void PullOff(ClientConfig client, HandType hand) =>
        client.ClothesController.ProcessGrab(BoneName, hand, isContinuous: false);

    protected override void Awake() => _client = GetInParents<ClientConfig>();
}
