/*
 * Holds one client's props and swings the lid between shut and open. TryAddProps fills it: the
 * packer chooses each pose, and the container tracks contents and weight. Open frees the props,
 * Close fixes those still inside to the case again, and both go through SwingLid, which owns the
 * lid animation and the Opened flag. ArrivedOnSpot makes the first offer of the open button, and
 * ClosePermanently ends the cycle by switching off the parent of the buttons.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Rendering.Toon;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>A client's suitcase. While it is shut its props ride along with it; while it is open they are loose.</summary>
internal sealed class Case : BaseHandInteractable
{
    /// <summary>From one colour of the texture to the next.</summary>
    private const float ColorStep = 0.18749f;

    internal required CaseContainer Container;
    internal required CasePacker Packer;
    internal required TarvoToonMaterial Material;
    internal required int ColorCount;
    internal required Outline Outline;
    internal required UIButton OpenButton;
    internal required UIButton CloseButton;
    internal required Entity ButtonsParent;
    internal required Transform Cap;
    internal required Transform XRayCap;

    /// <summary>About the lid's own Z axis.</summary>
    internal float CapOpenDegree = 60;

    internal float CapOpenDuration = 1;

    /// <summary>
    /// Kept so that a new swing can kill one still under way; otherwise two would turn the same
    /// lids towards different angles.
    /// </summary>
    private Sequence? _openingSequence;

    public event Action OnMassUpdate
    {
        add => Container.OnMassUpdate += value;
        remove => Container.OnMassUpdate -= value;
    }

    /// <summary>The lid starts to open (true) or to shut.</summary>
    public event Action<bool>? LidMoving;

    /// <summary>Whether the aim may choose it.</summary>
    public bool InteractionEnabled { get; set; }

    public bool Opened { get; private set; }

    public bool ArrivedOnCheckSpot { get; private set; }

    public float TotalWeight => Container.TotalWeight;

    public override InteractableType InteractableType => InteractableType.Case;

    public override bool CanBeAimedAt => InteractionEnabled;

    private static bool IsXRayInUse => XRayService.Existing is { XRayEquipped: true };

    /// <summary>
    /// Help is the marking of prohibited props. The day can forbid it, and it is withheld while the
    /// X-ray is worn.
    /// </summary>
    private static bool IsHelpAllowed => !DayService.Instance.DisableIllegalItemHelp && !IsXRayInUse;

    private IEnumerable<Prop> ProhibitedProps => GetAllProps().Where(prop => prop.IsProhibited);

    public override bool CanBeOutlined() => true;

    public override void ShowOutline()
    {
        if (!IsXRayInUse)
            Outline.Enabled = true;
    }

    public override void HideOutline() => Outline.Enabled = false;

    /// <summary>
    /// This is the container's live list, not a copy, so a loop that adds or removes props must
    /// copy it first.
    /// </summary>
    public IReadOnlyList<Prop> GetAllProps() => Container.GetAllProps();

    /// <summary>Packs those that fit, in order.</summary>
    public void TryAddProps(IEnumerable<Template<Prop>> templates)
    {
        foreach (var template in templates)
        {
            // A prop with no free area is skipped, but those after it are still tried, as a
            // smaller one may fit.
            if (!Packer.TryPlaceRandomly(template, out var pose))
                continue;

            var prop = template.Create(pose, Packer.Transform);
            Pack(prop, Packer.Transform);
            // Registered here without waiting for the trigger. If the trigger reports the same
            // prop later, the container ignores the duplicate, so its weight counts once.
            Container.AddProp(prop);
        }
    }

    public void TryOpen()
    {
        // The first test accepts any hovered case; the second limits the press to the one on the
        // conveyor.
        if (HoverService.Instance.HoveredInteractable is Case && ConveyorService.Instance.CurrentCase == this)
            Open();
    }

    public void Open()
    {
        // The close button waits for the end of the swing while the open button goes at once, so
        // neither is offered while the lid is rising.
        SwingLid(isOpen: true).OnComplete(CloseButton.Show);
        OpenButton.Hide();
        InteractionEnabled = false;
        foreach (var prop in GetAllProps())
            Unpack(prop);
        foreach (var prop in ProhibitedProps)
        {
            prop.ChangeProhibitedMaterial(help: false);
            prop.Pickup.ShowIllegalOutline = true;
        }
    }

    public void Close()
    {
        SwingLid(isOpen: false).OnComplete(OfferAgain);
        CloseButton.Hide();
        PackLooseProps();
    }

    /// <summary>Shuts it for its way out.</summary>
    public void ClosePermanently()
    {
        // Unlike Close, this attaches no completion step, so OfferAgain does not bring the case
        // back into play.
        SwingLid(isOpen: false);
        ButtonsParent.SetActive(false);
        InteractionEnabled = false;
        PackLooseProps();
        ChangePropProhibitedMaterials(help: false);
    }

    public void ArrivedOnSpot()
    {
        OpenButton.Show();
        ArrivedOnCheckSpot = true;
        if (IsHelpAllowed)
            ChangePropProhibitedMaterials(help: true);
    }

    public void ChangePropProhibitedMaterials(bool help)
    {
        foreach (var prop in ProhibitedProps)
            prop.ChangeProhibitedMaterial(help);
    }

    /// <summary>
    /// Picks one of the texture's colours by shifting it sideways: index 2, for example, gives an
    /// offset of 0.37498.
    /// </summary>
    protected override void Awake() => Material.SetMainTextureOffset(Rng.Range(0, ColorCount) * ColorStep, 0);

    protected override void Start()
    {
        HideOutline();
        MobileInput.Existing?.OnButtonPressPressed += TryOpen;
        OpenButton.Hide();
        CloseButton.Hide();
    }

    protected override void OnDestroy() => MobileInput.Existing?.OnButtonPressPressed -= TryOpen;

    private static void Pack(Prop prop, Transform parent)
    {
        // A kinematic body is not moved by forces or gravity, so the prop keeps its place and
        // follows its parent.
        prop.Pickup.Rigidbody.IsKinematic = true;
        prop.Pickup.Enabled = false;
        prop.Transform.SetParent(parent);
    }

    private static void Unpack(Prop prop)
    {
        prop.Transform.SetParent(null);
        prop.Pickup.Rigidbody.IsKinematic = false;
        prop.Pickup.MarkAsGrabbed();
        prop.Pickup.Enabled = true;
    }

    private void PackLooseProps()
    {
        // Loops over a copy because RemoveProp changes the list. When a removed prop leaves the
        // trigger later, the container no longer finds it and does nothing.
        foreach (var prop in GetAllProps().ToArray())
        {
            // One that is on its way into the hand has been taken out, although it has not left the trigger yet.
            if (prop.Pickup.IsInAttraction || prop.Pickup.CheckIsGrabbed())
                Container.RemoveProp(prop);
            else
                Pack(prop, Transform);
        }
    }

    private void OfferAgain()
    {
        OpenButton.Show();
        InteractionEnabled = true;
        if (!IsHelpAllowed)
            return;

        foreach (var prop in ProhibitedProps)
        {
            prop.ChangeProhibitedMaterial(help: true);
            prop.Pickup.ShowIllegalOutline = false;
        }
    }

    private Sequence SwingLid(bool isOpen)
    {
        // Listeners hear only real changes: shutting a case that is already shut, as
        // ClosePermanently may do, raises nothing.
        if (Opened != isOpen)
            LidMoving?.Invoke(isOpen);
        Opened = isOpen;
        _openingSequence?.Kill();
        var rotation = Quaternion.Euler(0, 0, isOpen ? CapOpenDegree : 0);
        var ease = isOpen ? Ease.OutBack : Ease.InQuad;
        return _openingSequence = Tween.Sequence()
            .Append(Cap.TweenLocalRotation(rotation, CapOpenDuration).Eased(ease))
            .Join(XRayCap.TweenLocalRotation(rotation, CapOpenDuration).Eased(ease))
            .For(this);
    }
}
