using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Sundries;

/// <summary>A packet that offers a cigarette while it is open, for the other hand to pull out.</summary>
internal sealed class CigaPack : ToggleableInteractable
{
    internal required Pickup Pickup;

    /// <summary>The grip by which the other hand pulls, on an entity of its own.</summary>
    internal required GripBase CigaGrip;

    /// <summary>Seconds for the cap, and again for the cigarette.</summary>
    internal required float OpenDuration;
    internal required Transform CigaPackCap;

    /// <summary>The cap's local Euler angles.</summary>
    internal Vector3 CapCloseRotation;
    internal required Vector3 CapOpenRotation;

    /// <summary>The cigarette on offer, with its local positions: inside, sticking out, and fully pulled.</summary>
    internal required Transform CigaPreview;
    internal required Vector3 CigaPreviewClosePosition;
    internal required Vector3 CigaPreviewOpenPosition;
    internal required Vector3 CigaPreviewExtraPosition;

    /// <summary>Metres of pull that free it.</summary>
    internal float CigaPreviewTriggerDistance = 0.08f;
    internal required Template<Pickup> CigaTemplate;

    private Vector3 _secondaryHandInitPosition;
    private Sequence? _toggleSequence;

    /// <summary>The cap starts to open or to close.</summary>
    public event Action? Toggled;

    public bool IsOpen { get; private set; }

    private Vector3 PullingHandPosition =>
        (CigaGrip.IsGrabbedLeft ? HandsGrabber.Instance.HandGoalLeft : HandsGrabber.Instance.HandGoalRight).Position;

    public void OnTriggeredLeft() => OpenIfHeldBy(HandType.Left);

    public void OnTriggeredRight() => OpenIfHeldBy(HandType.Right);

    public void Open()
    {
        if (IsOpen)
            return;

        CigaPreview.Entity.SetActive(true);
        Toggle(isOpen: true)
            .Append(CigaPackCap.TweenLocalRotation(Quaternion.Euler(CapOpenRotation), OpenDuration))
            .Append(CigaPreview.TweenLocalPosition(CigaPreviewOpenPosition, OpenDuration));
    }

    /// <param name="force">Goes through the motion even if it is closed.</param>
    public void Close(bool force = false)
    {
        if (!IsOpen && !force)
            return;

        if (CigaGrip.IsGrabbed)
            HandsGrabber.Instance.Drop(CigaGrip.HandType);

        Toggle(isOpen: false)
            .Append(CigaPreview.TweenLocalPosition(CigaPreviewClosePosition, OpenDuration))
            .Append(CigaPackCap.TweenLocalRotation(Quaternion.Euler(CapCloseRotation), OpenDuration));
    }

    protected override void OnInteract() => Open();

    protected override void OnDisengage() => Close();

    protected override void Start()
    {
        CigaGrip.OnGrab += () => _secondaryHandInitPosition = PullingHandPosition;
        Pickup.MainGrip?.OnUngrab += () => Close();
        CigaGrip.Entity.SetActive(false);
    }

    protected override void Update()
    {
        if (!IsOpen || !CigaGrip.IsGrabbed || Pickup.MainGrip is not { IsGrabbed: true })
            return;

        var pull = CigaPreview.Parent!.InverseTransformVector(PullingHandPosition - _secondaryHandInitPosition);
        var travel = CigaPreviewExtraPosition - CigaPreviewOpenPosition;
        var distance = Math.Clamp(Vector3.Dot(pull, travel.Normalized), 0, travel.Length());
        CigaPreview.LocalPosition = CigaPreviewOpenPosition + travel.Normalized * distance;
        if (distance > CigaPreviewTriggerDistance)
            HandOutCigarette(CigaGrip.HandType);
    }

    private void OpenIfHeldBy(HandType hand)
    {
        if (Pickup.MainGrip?.IsGrabbedBy(hand) ?? false)
            Open();
    }

    /// <summary>Gives the empty sequence that takes the place of any running one.</summary>
    private Sequence Toggle(bool isOpen)
    {
        IsOpen = isOpen;
        CigaGrip.Entity.SetActive(isOpen);
        Toggled?.Invoke();
        _toggleSequence?.Kill();
        return _toggleSequence = Tween.Sequence().For(this);
    }

    private void HandOutCigarette(HandType hand)
    {
        HandsGrabber.Instance.Drop(hand);
        HandsGrabber.Instance.Grab(CigaTemplate.Create(CigaGrip.Transform.Pose).MainGrip, hand);
        CigaPreview.Entity.SetActive(false);
        CigaPreview.LocalPosition = CigaPreviewClosePosition;
        Close(force: true);
    }
}
