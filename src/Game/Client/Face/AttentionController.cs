using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;

namespace GateDuty.Game.Client.Face;

/// <summary>Decides what a character looks at: the player, what the player is holding, or a knife stuck in them.</summary>
internal sealed class AttentionController : Component
{
    internal required ClientConfig ClientConfig;
    internal required EyesController EyesController;
    internal required HeadIKController HeadIKController;

    /// <summary>Between the eyes.</summary>
    internal required Transform EyePoint;

    /// <summary>How far the head follows while there is something to be wary of, 0..1.</summary>
    internal float IkWeight = 0.5f;

    /// <summary>The least cosine off the eyes' forward at which a target's side point is looked at.</summary>
    internal float ViewDot;

    internal float AttentionPeriodMin = 1;
    internal float AttentionPeriodMax = 5;

    /// <summary>How much faster the gaze darts about with a knife in the body.</summary>
    internal float AttentionPeriodMultiplier = 3;

    private readonly OrderedDictionary<HandType, EyeTarget> _handTargets = [];
    private readonly List<EyeTarget> _targets = [];
    private EyeTarget? _camera;
    private float _attentionTimer;

    public EyeTarget? CurrentTarget { get; private set; }

    private bool IsStabbed => ClientConfig.HittedByKnife.Count > 0;

    public void SetTarget(EyeTarget? target)
    {
        CurrentTarget = target;
        EyesController.Target = target?.GetRandomPoint(EyePoint, ViewDot);
        HeadIKController.Target = target?.MainPoint;
    }

    public void AddEyeTarget(EyeTarget? target)
    {
        if (target.Exists() && !_targets.Contains(target))
            _targets.Add(target);
    }

    /// <summary>Stares wide-eyed or relaxes, as the situation asks, and keeps the target for some seconds.</summary>
    public void UpdateAttentionParams(float delay)
    {
        var isWary = _handTargets.Count > 0 || IsStabbed;
        EyesController.ForceOpen = isWary;
        HeadIKController.Weight = isWary ? IkWeight : 1;
        _attentionTimer = delay;
    }

    protected override void OnEnable()
    {
        HandsGrabber.Existing?.OnEndGrab += OnGrab;
        HandsGrabber.Existing?.OnEndUngrab += OnUngrab;
        _attentionTimer = 0;
    }

    protected override void Start() => _camera = Camera.Main?.GetInParents<EyeTarget>();

    protected override void Update()
    {
        if (_attentionTimer > 0)
            _attentionTimer -= Time.Delta * (IsStabbed ? AttentionPeriodMultiplier : 1);
        else
            SwitchTarget();
    }

    protected override void OnDisable()
    {
        HandsGrabber.Existing?.OnEndGrab -= OnGrab;
        HandsGrabber.Existing?.OnEndUngrab -= OnUngrab;
        SetTarget(null);
    }

    private void OnGrab(GripBase grip, HandType hand)
    {
        if (grip.Pickup.Get<EyeTarget>() is not { } target)
            return;

        _handTargets.TryAdd(hand, target);
        SetTarget(target);
        UpdateAttentionParams(Rng.Range(AttentionPeriodMin, AttentionPeriodMax));
    }

    private void OnUngrab(GripBase grip, HandType hand) => _handTargets.Remove(hand);

    private void SwitchTarget()
    {
        ListTargets();
        if (_targets.Count == 0)
        {
            SetTarget(null);
            return;
        }

        var index = Rng.Range(0, _targets.Count);
        var chosen = _targets[_targets[index] == CurrentTarget ? (index + 1) % _targets.Count : index];
        var seconds = chosen == _camera ? AttentionPeriodMin : Rng.Range(AttentionPeriodMin, AttentionPeriodMax);
        SetTarget(chosen);
        UpdateAttentionParams(seconds);
    }

    private void ListTargets()
    {
        // A held thing can be destroyed, or let go of while its watcher is knocked out and hears nothing.
        for (var i = _handTargets.Count - 1; i >= 0; i--)
        {
            var (hand, held) = _handTargets.GetAt(i);
            if (!held.Exists() || HandsGrabber.Existing?.GrabbedGrip(hand)?.Pickup.Entity != held.Entity)
                _handTargets.RemoveAt(i);
        }

        _targets.Clear();
        foreach (var held in _handTargets.Values)
            AddEyeTarget(held);
        foreach (var knife in ClientConfig.HittedByKnife)
            AddEyeTarget(knife);
        AddEyeTarget(_camera);
    }
}
