using GateDuty.Content.Hands;
using GateDuty.Desktop.Headset;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Playtests.Harness;

/// <summary>
/// Someone in the simulated headset who knows only its card: they look at the screen, and work the hands with the keys, the
/// mouse and the wheel. Nothing is placed in code, so a hand goes only where those can take it.
/// </summary>
internal sealed class CardPlayer(Playtest game)
{
    /// <summary>Pixels between a fingertip and its mark on the screen that a player would call on it.</summary>
    private const float OnIt = 3;

    private const int Tries = 40;

    /// <summary>Pixels of a 720-high screen that the ring before a fingertip must plainly change to be seen at a glance.</summary>
    private const int LegibleRing = 1000;

    /// <summary>The sum of the differences of red, green and blue that anyone sees.</summary>
    private const float PlainChange = 0.5f;

    /// <summary>Pixels of the touched yellow, near a button, that make it stand out on a 720-high screen.</summary>
    private const int LitPixels = 500;

    /// <summary>A button's own outline width.</summary>
    private const float ButtonOutline = 6;

    private static Camera Eye => Camera.Main!;

    private static float PixelsPerRadian => Eye.PixelSize.Y / 2 / MathF.Tan(Eye.FieldOfView / 2 * MathF.PI / 180);

    public static Vector2 OnScreen(Vector3 point) => Eye.WorldToScreenPoint(point).Xy;

    public static Transform FingertipOf(HandType hand) =>
        Scene.Find($"Hand {hand}")!.GetInChildren<UICollider>()!.Transform;

    public static Pickup? HeldIn(HandType hand) => HandsGrabber.Instance.GrabbedGrip(hand)?.Pickup;

    /// <summary>With no hand key held the mouse turns the head; this brings the point to the middle of the screen.</summary>
    public void LookAt(Vector3 point)
    {
        for (var tries = 0; tries < Tries; tries++)
        {
            var off = OnScreen(point) - Eye.PixelSize / 2;
            if (off.Length() < OnIt)
                return;

            var degrees = off / PixelsPerRadian * (180 / MathF.PI);
            game.MoveMouse(degrees / PlayerRig.DegreesPerMouseCount);
            game.Step();
        }

        throw new DrivingException($"The head never came round to {point}.");
    }

    public static Vector3 PalmOf(HandType hand) => HandsGrabber.Instance.RigOf(hand).GripDetector.DetectorPivot.Position;

    /// <summary>Holds the hand's key and moves the mouse until its fingertip covers the point on the screen.</summary>
    public void Cover(HandType hand, Vector3 point) => Cover(hand, point, () => FingertipOf(hand).Position);

    /// <summary>As <see cref="Cover(HandType, Vector3)"/>, with a part of the hand that shows where it is.</summary>
    public void Cover(HandType hand, Vector3 point, Func<Vector3> part)
    {
        game.Hold(MoveKey(hand));
        try
        {
            for (var tries = 0; tries < Tries; tries++)
            {
                var tip = part();
                var off = OnScreen(point) - OnScreen(tip);
                if (off.Length() < OnIt)
                    return;

                var depth = Vector3.Dot(tip - Eye.Transform.Position, Eye.Transform.Forward);
                game.MoveMouse(off * 0.8f * depth / PixelsPerRadian / KeyedHand.MetresPerCount);
                game.Wait(0.2f);
            }
        }
        finally
        {
            game.Release(MoveKey(hand));
        }

        throw new DrivingException($"The {hand} hand never came over {point}.");
    }

    /// <summary>
    /// Holds the hand's key and Space, and turns the hand with the mouse until the part's forward axis points from the eye's
    /// side at the point.
    /// </summary>
    public void Aim(HandType hand, Transform part, Vector3 point)
    {
        game.Hold(MoveKey(hand));
        game.Hold(Key.Space);
        try
        {
            for (var tries = 0; tries < Tries; tries++)
            {
                var (facing, wanted) = (Eye.Transform.InverseTransformDirection(part.Forward),
                    Eye.Transform.InverseTransformDirection(point - part.Position).Normalized);
                if (Vector3.Angle(facing, wanted) < 8)
                    return;

                // Mouse right turns it right about the view's up, and mouse up tips it up about the view's right.
                var right = MathF.Atan2(wanted.X, wanted.Z) - MathF.Atan2(facing.X, facing.Z);
                var up = MathF.Asin(Math.Clamp(wanted.Y, -1, 1)) - MathF.Asin(Math.Clamp(facing.Y, -1, 1));
                game.MoveMouse(new Vector2(right, up) * (180 / MathF.PI) * 0.6f / KeyedHand.DegreesPerCount);
                game.Wait(0.2f);
            }
        }
        finally
        {
            game.Release(Key.Space);
            game.Release(MoveKey(hand));
        }

        throw new DrivingException($"The {hand} hand never turned {part} towards {point}.");
    }

    /// <summary>One notch of the wheel at a time, each seen through, until the player sees what they wanted.</summary>
    public void Reach(HandType hand, Func<bool> until, int notches = 1, int most = 20)
    {
        game.Hold(MoveKey(hand));
        try
        {
            for (var tries = 0; tries < most && !until(); tries++)
            {
                game.Scroll(notches);
                game.Wait(0.3f);
            }
        }
        finally
        {
            game.Release(MoveKey(hand));
        }

        GameDriver.Expect(until(), $"The {hand} hand reached {most} notches in vain.");
    }

    /// <summary>Back by so many notches.</summary>
    public void Withdraw(HandType hand, int notches) => Wheel(hand, -notches);

    /// <summary>So many notches of the wheel with the hand's key held, one at a time; back for fewer than none.</summary>
    public void Wheel(HandType hand, int notches)
    {
        var moving = MoveKey(hand);
        game.Hold(moving);
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            game.Scroll(Math.Sign(notches));
            game.Wait(0.1f);
        }

        game.Release(moving);
        game.Wait(0.3f);
    }

    /// <summary>Whether the fingertip covers the point on the screen, as near as a player would call on it.</summary>
    public static bool Covers(HandType hand, Vector3 point) =>
        Vector2.Distance(OnScreen(point), OnScreen(FingertipOf(hand).Position)) < 2 * OnIt;

    /// <summary>
    /// Puts the fingertip on the button, reaches until it shows that it is touched, pushes it with one more notch, and takes
    /// the hand back. With a name, the screen is kept on the way in and once it is touched, and both must read at a glance:
    /// the ring on the way in big enough to see, and the touched button standing out in the touched yellow.
    /// </summary>
    public void Push(HandType hand, UIButton button, string? shots = null)
    {
        Point(hand);
        Cover(hand, button.Transform.Position);
        var presses = 0;
        button.Press += _ => presses++;
        Texture? reaching = null;
        if (shots is not null)
        {
            game.Hold(MoveKey(hand));
            game.Scroll(3);
            game.Release(MoveKey(hand));
            game.Wait(0.4f);
            reaching = game.Screenshot($"{shots}-reaching");
            var ring = Contrast(reaching, GuideOf(hand).Mark);
            GameDriver.Expect(ring >= LegibleRing, $"Only {ring} pixels of the ring on {button} stood out.");
        }

        Reach(hand, () => IsOutlined(button.Outlinable));
        if (reaching is not null)
        {
            game.Wait(0.3f);
            var touched = game.Screenshot($"{shots}-touched");
            var lit = Touched(touched, button) - Touched(reaching, button);
            GameDriver.Expect(lit >= LitPixels, $"Only {lit} more pixels round {button} showed that it was touched.");
        }

        GameDriver.Expect(presses == 0, $"{button} went down before it showed that it was touched.");
        Reach(hand, () => presses > 0, most: 1);
        Withdraw(hand, 3);
        Relax(hand);
        var outline = button.Outlinable!;
        GameDriver.Expect(outline.Color == Color.White && button.OutlineWidth == ButtonOutline,
            $"{button} kept the touched look after the hand had gone.");
    }

    /// <summary>Puts the palm over it, reaches until it shows an outline, takes hold and draws it back.</summary>
    public void Take(HandType hand, Pickup item)
    {
        TakeHold(hand, item.Transform.Position, item);
        Withdraw(hand, 3);
    }

    /// <summary>Puts the palm over the point, reaches until what it touches shows an outline, and grips.</summary>
    public Pickup TakeHold(HandType hand, Vector3 point, Pickup? expected = null)
    {
        Cover(hand, point, () => PalmOf(hand));
        Reach(hand, () => Touched(hand) is { } touched && (expected ?? touched) == touched
            && (IsOutlined(touched.Outlinable) || GuideOf(hand).Mark.IsNear));
        Squeeze(hand);
        var held = HeldIn(hand);
        GameDriver.Expect(held is not null && (expected ?? held) == held, $"The {hand} hand took {held}, not {expected}.");
        return held!;
    }

    /// <summary>A sharp pull back, the wheel spun all at once.</summary>
    public void Tug(HandType hand)
    {
        game.Hold(MoveKey(hand));
        game.Scroll(-10);
        game.Wait(0.6f);
        game.Release(MoveKey(hand));
    }

    public HandGuide GuideOf(HandType hand) => game.Find<HeadsetKeys>().GetAll<HandGuide>().Single(guide => guide.Side == hand);

    private static Pickup? Touched(HandType hand) => HandsGrabber.Instance.RigOf(hand).GripDetector.GripHover?.Pickup;

    public static bool IsOutlined(Outline? outline) => outline is { Enabled: true, Width: > 0 };

    /// <summary>
    /// How many pixels about the ring it changes plainly, seen against the same picture drawn again without it. A pale ring
    /// on a pale machine is there, and big enough, but nobody sees it at a glance.
    /// </summary>
    private static int Contrast(Texture shot, DepthMark mark)
    {
        var ring = mark.Shown ?? throw new DrivingException("No ring showed.");
        var (middle, edge) = (OnScreen(ring.Position), OnScreen(ring.Position + Eye.Transform.Right * ring.LocalScale.X));
        var pixels = (int)(Vector2.Distance(middle, edge) * 1.3f);
        mark.Hide();
        var bare = FrameRenderer.Current.Capture();
        return shot.Around(ring.Position, pixels).Zip(bare.Around(ring.Position, pixels))
            .Count(pair => Difference(pair.First, pair.Second) > PlainChange);
    }

    /// <summary>Pixels of the touched yellow round the button.</summary>
    private static int Touched(Texture shot, UIButton button) =>
        shot.Around(button.Transform.Position).Count(color => IsNear(color, TouchedButtons.Color));

    private static bool IsNear(Color color, Color wanted) => Difference(color, wanted) < 0.2f;

    private static float Difference(Color one, Color other) =>
        MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B);

    /// <summary>The grip alone makes a pointing hand.</summary>
    public void Point(HandType hand) => game.Hold(GripKey(hand));

    public void Relax(HandType hand) => game.Release(GripKey(hand));

    public void Squeeze(HandType hand)
    {
        game.Hold(GripKey(hand));
        game.Wait(0.2f);
    }

    public void LetGo(HandType hand)
    {
        game.Release(GripKey(hand));
        game.Wait(0.3f);
    }

    public void PullTrigger(HandType hand)
    {
        var trigger = hand == HandType.Left ? Key.Z : Key.C;
        game.Hold(trigger, 0.3f);
        game.Wait(0.3f);
    }

    /// <summary>X: both hands go back to their resting places.</summary>
    public void RestHands()
    {
        game.Press(Key.X);
        game.Wait(0.5f);
    }

    private static Key MoveKey(HandType hand) => hand == HandType.Left ? Key.Q : Key.E;

    private static Key GripKey(HandType hand) => hand == HandType.Left ? Key.MouseLeft : Key.MouseRight;
}
