/*
 * Plays a person in a headset by writing head and hand poses and control values, and letting the
 * game run between them. Callers give points and travel in the world, while the headset's poses
 * are relative to the parent of the main camera, so the methods convert through Space. Hand
 * movements all end in Glide, which sets one pose a frame; the grip and trigger go through Work.
 * The game has to be started with a headset, as Setup does, before a Wearer is made.
 */
using GateDuty.Desktop.Headset;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Playtests.Harness;

/// <summary>Someone in the simulated headset, who acts only through its poses and controls. Points are in the world.</summary>
internal sealed class Wearer
{
    private readonly Playtest _game;

    public Wearer(Playtest game, float eyeHeight = 1.7f)
    {
        _game = game;
        game.Find<HeadsetKeys>().Enabled = false;
        // The head is placed before the hands, because RestOf works out their places from it.
        Headset.Head = new Pose(Vector3.Up * eyeHeight, Quaternion.Euler(14, 0, 0));
        Headset.Left.Pose = RestOf(HandType.Left);
        Headset.Right.Pose = RestOf(HandType.Right);
        game.Wait(0.6f);
    }

    public static PlaytestSetup Setup { get; } = new() { Day = 1, Options = options => options with { HasHeadset = true } };

    public SimulatedHeadset Headset => _game.World.Require<SimulatedHeadset>();

    public Transform Eyes => Camera.Main!.Transform;

    /// <summary>
    /// Multiplying by this takes a headset pose into the world, and multiplying by its inverse
    /// brings it back.
    /// </summary>
    private Pose Space => Eyes.Parent!.Pose;

    public Pickup? HeldIn(HandType hand) => HandsGrabber.Instance.GrabbedGrip(hand)?.Pickup;

    /// <summary>Where the controller wants a held thing to be.</summary>
    public Vector3 PalmOf(HandType hand) => HandsGrabber.Instance.RigOf(hand).AttachPoint.Position;

    public Transform FingertipOf(HandType hand) => Scene.Find($"Hand {hand}")!.GetInChildren<UICollider>()!.Transform;

    /// <summary>Turns the head at once; the hands stay where they are.</summary>
    public void LookAt(Vector3 point)
    {
        Headset.Head = Headset.Head with { Rotation = Space.Rotation.Inverted * Quaternion.LookRotation(point - Eyes.Position) };
        _game.Step(2);
    }

    /// <summary>Faces the point, with both hands brought round to their resting places.</summary>
    public void TurnTo(Vector3 point)
    {
        // The head turns first, since the resting places follow its new heading; the hands then
        // come round one after the other.
        LookAt(point);
        Rest(HandType.Left);
        Rest(HandType.Right);
    }

    public void Rest(HandType hand) => Glide(hand, RestOf(hand), seconds: 0.8f);

    /// <summary>At about a metre a second, which is too slow to count as a blow.</summary>
    public void MoveTo(HandType hand, Vector3 palm) => MoveBy(hand, palm - PalmOf(hand));

    public void MoveBy(HandType hand, Vector3 travel, float? seconds = null)
    {
        // Half a metre takes half a second. Travel under 0.15 m still gets 0.15 seconds, so that
        // it is spread over frames.
        Swing(hand, travel, seconds ?? MathF.Max(travel.Length(), 0.15f));
        _game.Wait(0.15f);
    }

    /// <summary>Ends with the hand still at full speed.</summary>
    public void Swing(HandType hand, Vector3 travel, float seconds)
    {
        var pose = Headset.Of(hand).Pose;
        // Travel is a direction, not a place, so only the rotation of Space is undone.
        Glide(hand, pose with { Position = pose.Position + Space.Rotation.Inverted * travel }, seconds);
    }

    /// <summary>Turns the hand about its palm.</summary>
    public void Turn(HandType hand, Quaternion by)
    {
        var (pose, palm) = (Space * Headset.Of(hand).Pose, PalmOf(hand));
        // The controller sits away from the palm, so its position has to swing round the palm
        // along with its rotation; turning it on the spot would carry the palm off.
        Glide(hand, Space.Inverted * new Pose(palm + by * (pose.Position - palm), by * pose.Rotation), seconds: 0.4f);
        _game.Wait(0.15f);
    }

    public void PointAt(HandType hand, Vector3 point)
    {
        var pose = Space * Headset.Of(hand).Pose;
        Glide(hand, Space.Inverted * (pose with { Rotation = Quaternion.LookRotation(point - pose.Position) }), seconds: 0.3f);
        _game.Wait(0.1f);
    }

    public void Squeeze(HandType hand) => Work(() => Headset.Of(hand).Grip = 1);

    public void LetGo(HandType hand) => Work(() => Headset.Of(hand).Grip = 0);

    public void PullTrigger(HandType hand)
    {
        Work(() => Headset.Of(hand).Trigger = 1);
        Work(() => Headset.Of(hand).Trigger = 0);
    }

    public void GrabAt(HandType hand, Vector3 point)
    {
        MoveTo(hand, point);
        Squeeze(hand);
    }

    /// <summary>Comes down on it from above, takes it and lifts it clear.</summary>
    public void Take(HandType hand, Pickup item)
    {
        // The grab point is worked out once, from where the hand is before it sets off, and serves
        // for both the approach and the descent.
        var grip = item.MainGrip!.GetGrabPoint(hand, HandsGrabber.Instance.RigOf(hand).AttachPoint).Position;
        MoveTo(hand, grip + Vector3.Up * 0.25f);
        GrabAt(hand, grip + Vector3.Up * 0.03f);
        Assert.Equal(item.Name, HeldIn(hand)?.Name);
        MoveBy(hand, Vector3.Up * 0.25f);
    }

    /// <summary>With the tip of the forefinger, from the front.</summary>
    public void Push(HandType hand, UIButton button)
    {
        // The tip stops 0.3 m in front, and the hand turns there. Turning about the palm shifts
        // the fingertip, so the distance is measured afresh before closing to 0.12 m. The slow
        // push of 0.11 m then ends 0.01 m short of the button's position.
        var (face, inward) = (button.Transform.Position, button.Transform.Forward);
        MoveBy(hand, face - inward * 0.3f - FingertipOf(hand).Position);
        Turn(hand, Quaternion.FromTo(HandsGrabber.Instance.RigOf(hand).Controller.Forward, inward));
        MoveBy(hand, face - inward * 0.12f - FingertipOf(hand).Position);
        MoveBy(hand, inward * 0.11f, seconds: 0.4f);
        MoveBy(hand, inward * -0.2f);
    }

    private Pose RestOf(HandType hand)
    {
        var side = hand == HandType.Left ? -1 : 1;
        // Without its height, the heading keeps the hands level in front of the body when the head
        // looks up or down.
        var heading = (Headset.Head.Rotation * Vector3.Forward) with { Y = 0 };
        var body = Headset.Head with { Rotation = Quaternion.LookRotation(heading) };
        return body * new Pose(new Vector3(0.22f * side, -0.32f, 0.38f), Quaternion.Euler(0, 0, -90 * side));
    }

    private void Work(Action control)
    {
        control();
        _game.Wait(0.2f);
    }

    private void Glide(HandType hand, Pose to, float seconds)
    {
        // The frame count stays a float, so the division below keeps its fraction: four frames
        // give 0.25, 0.5, 0.75 and exactly 1. A duration of zero would give no frames and leave
        // the hand where it is.
        var (from, frames) = (Headset.Of(hand).Pose, MathF.Ceiling(seconds / Time.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Headset.Of(hand).Pose = Pose.Lerp(from, to, frame / frames);
            _game.Step();
        }
    }
}
