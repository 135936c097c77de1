using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Interaction.Buttons;

/// <summary>A push button in the world. It fires once on its way down, pushed by a finger or by code.</summary>
internal sealed partial class UIButton : BaseHandInteractable, ITriggerEnter, ITriggerStay, ITriggerExit
{
    /// <summary>A press makes the current client react to <see cref="VoicelineText"/>.</summary>
    internal bool TrriggerVoiceline = true;

    internal string VoicelineText = "Player purchased an item from the shop. It is not your shop, it is next to you.";

    /// <summary>The way that it is pushed, along its own axes.</summary>
    internal Vector3 TouchDiraction = Vector3.Forward;

    /// <summary>Metres; a negative distance reverses the direction.</summary>
    internal float TravelDistance = 0.01f;

    /// <summary>Whole travels a second.</summary>
    internal float AnimationSpeed = 5;

    internal float ActivationThreshold = 0.75f;
    internal float DeactivationThreshold = 0.5f;

    /// <summary>Held down by code.</summary>
    internal bool ForcePressed;

    /// <summary>It moves, but neither fires nor can be aimed at.</summary>
    internal bool Inactive;

    /// <summary>It leads to a rewarded advert.</summary>
    internal bool IsRewardedButton;

    /// <summary><see cref="AnimatedPress"/> fires at once, without motion.</summary>
    internal bool ImmediatePress;

    /// <summary>Whether the cap moves with the progress.</summary>
    internal bool UpdatePosition = true;

    internal Sound? ClickSound;

    private UICollider? _finger;
    private float _touchOffset;

    public event Action<UIButton>? Press;

    /// <summary>Follows <see cref="Press"/>, for listeners that need not know the button.</summary>
    public event Action? OnPress;

    public override InteractableType InteractableType => InteractableType.UIButton;

    public override bool CanBeAimedAt => !Inactive && !IsSelectedInGroup;

    public UIButtonGroup? ButtonGroup { get; set; }

    /// <summary>The cap's rest position in its parent's space.</summary>
    public Vector3 LocalPositionFrom { get; set; }

    /// <summary>0 up, 1 fully down.</summary>
    public float Value { get; private set; }

    /// <summary>0..1 towards the inactive look.</summary>
    public float Inactivity { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>An animated press is on its way down.</summary>
    public bool Pressing { get; private set; }

    private bool IsSelectedInGroup => ButtonGroup?.IsButton(this) ?? false;

    private Vector3 PressDirection => Transform.TransformDirection(TravelDistance > 0 ? TouchDiraction : -TouchDiraction);

    private Vector3 RestPosition => Transform.Parent?.TransformPoint(LocalPositionFrom) ?? LocalPositionFrom;

    public void AnimatedPress()
    {
        if (ImmediatePress)
            PressButton();
        else
            Run(PushDown());
    }

    public void UnPress() => (ForcePressed, Value, Pressing) = (false, 0, false);

    public void OnTriggerEnter(Collider other)
    {
        if (!Enabled || _finger is not null || other.Get<UICollider>() is not { } finger)
            return;

        var depth = Vector3.Dot(finger.PreviousPosition - Transform.Position, PressDirection);
        if (depth <= 0)
            (_finger, _touchOffset) = (finger, depth);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Entity != _finger?.Entity || ForcePressed)
            return;

        var depth = Vector3.Dot(_finger.PreviousPosition - RestPosition, PressDirection);
        Value = Maths.Clamp01((depth - _touchOffset) / MathF.Abs(TravelDistance));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity == _finger?.Entity)
            _finger = null;
    }

    protected override void Awake() => PrepareOutline();

    protected override void Start() => LocalPositionFrom = Transform.LocalPosition;

    protected override void Update()
    {
        FadeOutline();
        var step = AnimationSpeed * Time.Delta;
        Inactivity = Maths.MoveTowards(Inactivity, Inactive ? 1 : 0, step);
        if (ForcePressed || _finger is null)
            Value = Maths.MoveTowards(Value, ForcePressed ? 1 : 0, step);
        if (UpdatePosition)
            PlaceCap();

        if (IsDown && Value < DeactivationThreshold)
            IsDown = false;
        else if (!IsDown && Value > ActivationThreshold)
            GoDown();
    }

    protected override void OnDisable()
    {
        (_finger, IsDown, Pressing) = (null, false, false);
        if (!IsSelectedInGroup)
            UnPress();
    }

    private void PlaceCap()
    {
        var travel = PressDirection * MathF.Abs(TravelDistance) * Value;
        Transform.LocalPosition = LocalPositionFrom + (Transform.Parent?.InverseTransformVector(travel) ?? travel);
    }

    private void GoDown()
    {
        (IsDown, _finger) = (true, null);
        if (!Inactive && !IsSelectedInGroup)
            PressButton();
    }

    private void PressButton()
    {
        if (TrriggerVoiceline)
            VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(VoicelineText);
        Press?.Invoke(this);
        OnPress?.Invoke();
        if (ClickSound is not null)
            AudioManager.Existing?.PlaySound(ClickSound, Transform.Position);
    }

    private IEnumerable<Wait> PushDown()
    {
        Pressing = ForcePressed = true;
        while (Pressing && !IsDown)
            yield return Wait.NextFrame;

        Pressing = false;
        ForcePressed = IsSelectedInGroup;
    }
}
