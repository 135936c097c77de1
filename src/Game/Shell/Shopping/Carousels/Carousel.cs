using GateDuty.Engine.Rendering;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Phone.Aiming;

namespace GateDuty.Game.Shell.Shopping.Carousels;

/// <summary>A display that shows one model at a time and slides on to the next. It shrinks away when none is left.</summary>
internal abstract partial class Carousel : Component
{
    private const float InstantSpeed = 10000;
    private const float ShrinkPerFrame = 5 * Time.FixedStep;

    internal required CarouselItem[] Items;

    /// <summary>Seconds by which the first pulse and the first switch are late, so that neighbours are out of step.</summary>
    internal float StartTimeSeed = 0.5f;

    internal float SwitchTime = 15;

    /// <summary>A switch takes 50 frames divided by this.</summary>
    internal float SwitchAnimationSpeed = 5;

    /// <summary>The parent of the pivots and the three points.</summary>
    internal required Transform Container;

    internal required Transform SwitchStartPoint;
    internal required Transform SwitchTargetPoint;
    internal required Transform SwitchEndPoint;

    /// <summary>Seconds in which the model swells by <see cref="ContainerScalePower"/>.</summary>
    internal float ContainerScaleDuration = 1;

    internal float ContainerScalePower = 1;
    internal Func<float, float> SwitchMoveEase = Ease.InOutSine;
    internal Func<float, float> SwitchScaleEase = Ease.InOutSine;
    internal Func<float, float> ContainerScaleEase = Ease.InOutSine;
    internal required UIButton Button;

    private int _itemIndex;
    private Outline? _previousOutline;
    private Vector3 _startScale;

    public event Action? Switched;

    public CarouselItem CurrentItem => Items[_itemIndex];

    public bool HasAnyItem { get; private set; }

    /// <summary>Seconds since the scene loaded.</summary>
    protected float TimeTillSwitch { get; set; }

    protected bool IsAimedAt => HoverService.Existing?.HoveredInteractable == Button;

    protected abstract void OnPress();

    protected void SetUp()
    {
        if (Items.Length == 0)
            return;

        TimeTillSwitch = Time.SinceSceneLoad + StartTimeSeed + SwitchTime;
        Items.Shuffle();
        foreach (var item in Items)
        {
            item.Mount(Container, SwitchTargetPoint);
            item.CarouselInstance.SetActive(item == CurrentItem);
        }

        Button.OnPress += OnPress;
        _particleSpeeds = Array.ConvertAll(Particles, system => system.SimulationSpeed);
        _startScale = Transform.LocalScale;
        Pulse(CurrentItem).Delayed(StartTimeSeed);
        Button.Outlinable = _previousOutline = CurrentItem.Outline;
        HasAnyItem = true;
    }

    /// <summary>One frame of a carousel that is open for business.</summary>
    protected void Turn(bool maySwitch)
    {
        Button.Inactive = !HasAnyItem;
        if (!HasAnyItem && Array.Exists(Items, static item => !item.NeedToSkip))
        {
            HasAnyItem = true;
            Switch(InstantSpeed);
        }

        if (maySwitch && Time.SinceSceneLoad >= TimeTillSwitch)
            Switch(SwitchAnimationSpeed);
        DrawAttention();
        Transform.LocalScale = Vector3.MoveTowards(Transform.LocalScale, HasAnyItem ? _startScale : Vector3.Zero, ShrinkPerFrame);
    }

    /// <summary>Moves on to the next item that has not been given away. The last one left stays where it is.</summary>
    protected void Switch(float speed)
    {
        TimeTillSwitch = Time.SinceSceneLoad + SwitchTime;
        for (var offset = 1; offset < Items.Length; offset++)
        {
            var index = (_itemIndex + offset) % Items.Length;
            if (Items[index].NeedToSkip)
                continue;

            var current = CurrentItem;
            _itemIndex = index;
            Run(Slide(current, CurrentItem, speed));
            Switched?.Invoke();
            return;
        }

        HasAnyItem = Items.Length > 0 && !CurrentItem.NeedToSkip;
    }

    private IEnumerable<Wait> Slide(CarouselItem current, CarouselItem next, float speed)
    {
        var currentScale = current.CarouselInstance.Transform.LocalScale;
        Button.Outlinable = next.Outline;
        next.CarouselInstance.SetActive(true);
        Pulse(next);
        var (start, target, end) = (SwitchStartPoint.LocalPosition, SwitchTargetPoint.LocalPosition, SwitchEndPoint.LocalPosition);
        for (var progress = 0f; progress < 1;)
        {
            progress = Maths.Clamp01(progress + Time.FixedStep * speed);
            var (moved, scaled) = (SwitchMoveEase(progress), SwitchScaleEase(progress));
            current.Place(Maths.Lerp(target, end, moved), Maths.Lerp(currentScale, Vector3.Zero, scaled));
            next.Place(Maths.Lerp(start, target, moved), Maths.Lerp(Vector3.Zero, next.Scale, scaled));
            yield return Wait.NextFrame;
        }

        _previousOutline?.Enabled = false;
        _previousOutline = next.Outline;

        // A claim in the middle of this switch may have brought the outgoing item straight back.
        if (current == CurrentItem)
        {
            current.Place(target, current.Scale);
            yield break;
        }

        current.StopPulse();
        current.CarouselInstance.SetActive(false);
    }

    private Tween Pulse(CarouselItem item)
    {
        item.StopPulse();
        item.Model.LocalScale = item.RootScale;
        return item.Model.TweenScale(item.RootScale * ContainerScalePower, ContainerScaleDuration)
            .Eased(ContainerScaleEase).Looped(yoyo: true).WithId(item);
    }
}
