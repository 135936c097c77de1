using GateDuty.Content.Hands;
using GateDuty.Engine.Input;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Phone.Aiming;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.DevTools.Driving;

/// <summary>Plays as a person does: looks at the world, and acts through the mouse and the keys alone.</summary>
internal sealed class Player(GameDriver game)
{
    private const float MaxDegreesPerFrame = 12;

    /// <summary>Stands this near to what it handles, in metres over the floor.</summary>
    private const float ComfortableReach = 1.7f;

    public Transform Eye => CameraOrbit.Instance.Camera.Transform;

    /// <summary>On the floor.</summary>
    public Vector3 Position => CameraOrbit.Instance.Controller.Transform.Position;

    public Pickup? Held => HandsGrabber.Instance.GrabbedGripRight?.Pickup;

    public BaseHandInteractable? Hovered => HoverService.Instance.HoveredInteractable;

    /// <summary>The middle of a thing's colliders, or else its origin.</summary>
    public static Vector3 MiddleOf(Component thing) =>
        thing.GetInChildren<Collider>() is { } collider ? collider.Bounds.Center : thing.Transform.Position;

    /// <summary>One frame's mouse motion that turns by so many degrees right and up.</summary>
    public void Turn(float right, float up) =>
        game.MoveMouse(new Vector2(right, up) / (PlayerRig.DegreesPerMouseCount * CameraOrbit.Instance.MouthSensityFromSettings));

    public void AimAt(Vector3 point) => AimAt(() => point);

    /// <summary>Follows a point that may move, until the crosshair is on it or it has led the aim for a second.</summary>
    public void AimAt(Func<Vector3> point)
    {
        GameDriver.Expect(Cursor.IsCaptured, "The player cannot look around while the cursor is free.");
        for (var frames = 0; frames < 60 && Vector3.Angle(Eye.Forward, point() - Eye.Position) > 0.1f; frames++)
            TurnTowards(point());
        game.Step(2);
    }

    public void AimAt(BaseHandInteractable thing)
    {
        if (TryAimAt(thing))
            return;

        var hovered = Hovered?.ToString() ?? "nothing";
        throw new DrivingException($"{thing} at {MiddleOf(thing)} cannot be aimed at from {Eye.Position}: {hovered} is hovered.");
    }

    /// <summary>Puts the crosshair on a thing, trying other parts of it when something else is in front of its middle.</summary>
    public bool TryAimAt(BaseHandInteractable thing)
    {
        foreach (var offset in PartsToTry(thing))
        {
            AimAt(() => MiddleOf(thing) + offset);
            if (Hovered == thing)
                return true;
        }

        return false;
    }

    /// <summary>Walks in a straight line, sliding along whatever is in the way.</summary>
    public void WalkTo(Vector3 place, float within = 0.1f, float seconds = 15)
    {
        AimAt(place with { Y = Eye.Position.Y });
        game.Hold(Key.W);
        for (var frames = 0; FloorDistanceTo(place) > within; frames++)
        {
            GameDriver.Expect(frames < GameDriver.FramesIn(seconds), $"The player is stuck at {Position} on the way to {place}.");
            TurnTowards(place with { Y = Eye.Position.Y });
        }

        game.Release(Key.W);
    }

    /// <summary>Walks up to a thing if it is far, and aims at it.</summary>
    public void Approach(BaseHandInteractable thing)
    {
        WalkUpTo(thing);
        AimAt(thing);
    }

    public void WalkUpTo(Component thing)
    {
        if (FloorDistanceTo(MiddleOf(thing)) > ComfortableReach)
            WalkTo(MiddleOf(thing), ComfortableReach);
    }

    /// <summary>Takes it into the right hand, dropping whatever was there.</summary>
    public void Grab(Pickup item)
    {
        Approach(item);
        PressWhenOffered(MobileInput.Instance.GrabButton, Key.E);
        game.WaitUntil(() => Held == item, seconds: 2, $"{item} to arrive in the hand");
        game.Wait(0.2f);
    }

    /// <summary>Lets go where the player looks, or lower down if something there claims the main button.</summary>
    public void Drop()
    {
        for (var tries = 0; tries < 20 && !MobileInput.Instance.DropButton.CanClick; tries++)
            Turn(3, -2);
        PressWhenOffered(MobileInput.Instance.DropButton, Key.E);
    }

    public void Throw()
    {
        PressWhenOffered(MobileInput.Instance.ThrowButton, Key.Q);
        game.WaitUntil(() => Held is null, seconds: 1, "the throw to let go");
    }

    public void ThrowAt(Vector3 point)
    {
        AimAt(point);
        Throw();
    }

    /// <summary>Uses the held tool, or starts it.</summary>
    public void Use() => PressWhenOffered(MobileInput.Instance.InteractButton, Key.MouseLeft);

    public void StopUsing() => PressWhenOffered(MobileInput.Instance.DisengageButton, Key.MouseLeft);

    public void Punch() => PressWhenOffered(MobileInput.Instance.PunchButton, Key.MouseRight);

    public void AttachTo(SocketBase socket)
    {
        AimAt(() => socket.DetectorPoint);
        PressWhenOffered(MobileInput.Instance.AttachButton, Key.MouseLeft);
        game.Wait(0.3f);
    }

    /// <summary>Presses a world button, or opens a suitcase, with the main key.</summary>
    public void Press(BaseHandInteractable control)
    {
        Approach(control);
        game.Press(Key.E);
        game.Wait(0.2f);
    }

    /// <summary>Frees the cursor, taps a thing where it shows, and captures the cursor again unless a screen opened.</summary>
    public void Tap(Component thing)
    {
        game.Press(Key.Tab);
        game.ClickAt(CameraOrbit.Instance.Camera.WorldToScreenPoint(MiddleOf(thing)).Xy);
        game.Press(Key.Tab);
        game.Wait(0.2f);
    }

    /// <summary>Waits for a context button to be offered, and presses its key.</summary>
    public void PressWhenOffered(Button button, Key key)
    {
        game.WaitUntil(() => button.CanClick, seconds: 3, $"{button.Name} to be offered");
        game.Press(key);
    }

    private static IEnumerable<Vector3> PartsToTry(Component thing)
    {
        yield return Vector3.Zero;
        var reach = (thing.GetInChildren<Collider>()?.Bounds.Extents ?? Vector3.Zero) + new Vector3(0.015f);
        foreach (var side in new[] { Vector3.Up, Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward, Vector3.Down })
            yield return side * reach;
    }

    private float FloorDistanceTo(Vector3 place) => (place - Position).ToXZPlane().Length();

    private void TurnTowards(Vector3 point)
    {
        var (now, wanted) = (Eye.EulerAngles, Quaternion.LookRotation(point - Eye.Position).EulerAngles);
        Turn(Limited(Maths.DeltaAngle(now.Y, wanted.Y)), Limited(Maths.DeltaAngle(wanted.X, now.X)));

        static float Limited(float degrees) => Math.Clamp(degrees, -MaxDegreesPerFrame, MaxDegreesPerFrame);
    }
}
