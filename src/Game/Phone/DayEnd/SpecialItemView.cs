/*
 * Flies an indicator from where it stands into a day's card. Setup fills in the picture and day
 * number and stores the card; from then on Update waits until that card is in view and calls
 * Animate, which runs FlyToTarget over several frames. Arrival tells the card through ItemFlyIn
 * and switches this entity off.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.DayEnd;

/// <summary>Announces the next special reward, and flies into its card once that has scrolled into view.</summary>
internal sealed class SpecialItemView : Component
{
    private const float ArrivalDistance = 0.01f;

    internal required Transform Indicator;
    internal required Image PickupImage;
    internal required Label DayIndexLabel;

    /// <summary>Pixels inside the window's edges from which a card counts as in view.</summary>
    internal float EdgeBuffer = 40;

    /// <summary>Pixels a real second.</summary>
    internal float MovementSpeed = 3000;

    private DayItemView? _target;
    private bool _animStarted;

    public void Setup(DayItemView target, int dayNumber)
    {
        Entity.SetActive(true);
        PickupImage.Sprite = target.ItemSprite;
        DayIndexLabel.Text = $"{dayNumber}";
        _target = target;
    }

    public void Animate()
    {
        // Set before the flight begins, so that Update cannot start a second one on the next
        // frame.
        _animStarted = true;
        Run(FlyToTarget());
    }

    protected override void Update()
    {
        if (!_animStarted && _target.Exists() && IsInView(_target))
            Animate();
    }

    private bool IsInView(DayItemView card)
    {
        // With a 1000 pixel wide screen and a buffer of 40, positions from 40 to 960 across count
        // as in view.
        var half = Screen.Size / 2;
        var fromCentre = Vector2.Abs(card.Transform.Position.Xy - half);
        return fromCentre.X <= half.X - EdgeBuffer && fromCentre.Y <= half.Y - EdgeBuffer;
    }

    private IEnumerable<Wait> FlyToTarget()
    {
        while (_target.Exists())
        {
            // Read anew each frame, because the card can still be scrolling during the flight.
            var goal = _target.AnimationTarget.Position;
            Indicator.Position = Vector3.MoveTowards(Indicator.Position, goal, MovementSpeed * Time.FrameSeconds);
            if (Vector3.Distance(Indicator.Position, goal) < ArrivalDistance)
            {
                _target.ItemFlyIn();
                // Clearing the target is what ends the loop.
                _target = null;
                Entity.SetActive(false);
            }

            yield return Wait.NextFrame;
        }
    }
}
