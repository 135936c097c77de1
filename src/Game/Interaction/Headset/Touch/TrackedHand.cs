using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Interaction.Headset.Touch;

/// <summary>Joins one controller to the grabber: its grip takes what the hand touches, and drops or throws it.</summary>
internal sealed class TrackedHand : Component
{
    /// <summary>Metres a second from which a released item is a missile.</summary>
    private const float ThrowSpeed = 2;

    internal required ControllerState Controller;

    /// <summary>The last few frames' positions: a throw takes their mean speed, as one frame's is too jumpy.</summary>
    private readonly Vector3[] _trail = new Vector3[5];

    private static HandsGrabber Grabber => HandsGrabber.Instance;

    private HandType Side => Controller.Hand;

    private Vector3 Velocity => (_trail[0] - _trail[^1]) / ((_trail.Length - 1) * Time.FrameSeconds);

    protected override void Start()
    {
        Controller.GrabButton.Pressed += Side == HandType.Left ? Grabber.OnGrabLeft : Grabber.OnGrabRight;
        Controller.GrabButton.Released += LetGo;
    }

    protected override void Update()
    {
        Array.Copy(_trail, 0, _trail, 1, _trail.Length - 1);
        _trail[0] = Grabber.RigOf(Side).AttachPoint.Position;

        if (Grabber.GrabbedGrip(Side) is { } held)
            Tug(held.Pickup);
        else if (Grabber.RigOf(Side).GripDetector.GripHover?.Pickup is { } touched && !touched.CheckIsGrabbed())
            touched.ShowOutline();
    }

    /// <summary>A sharp pull at a body tears off what it wears there.</summary>
    private void Tug(Pickup held)
    {
        if (held.Get<ClothContainer>() is { } part && held.GetInParents<ClientConfig>() is { DisableInteraction: false } client)
            client.ClothesController.ProcessGrab(part.BoneName, Side, isContinuous: true);
    }

    private void LetGo()
    {
        if (Grabber.GrabbedGrip(Side)?.Pickup is not { } pickup)
            return;

        Grabber.Drop(Side);
        if (pickup.KeepsParent || pickup.CheckIsGrabbed() || pickup.Rigidbody.IsKinematic)
            return;

        // The hand carried it, so its own velocity knows nothing of the swing.
        pickup.Rigidbody.Velocity = Velocity;
        if (Velocity.Length() >= ThrowSpeed)
            pickup.Entity.Tag = HitRecieverBase.HitSource;
    }
}
