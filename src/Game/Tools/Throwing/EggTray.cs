using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Throwing;

/// <summary>While one hand holds it, the other can take eggs from it. It slowly fills up again.</summary>
internal sealed class EggTray : GrabListener
{
    internal required GripBase MainGrip;

    /// <summary>The grip that hands out eggs, on an entity of its own.</summary>
    internal required GripBase EggGrip;
    internal required Template<Pickup> EggTemplate;

    /// <summary>The eggs that it shows; a hidden one is an empty slot.</summary>
    internal required Transform[] Eggs;

    /// <summary>Seconds for each egg that comes back.</summary>
    internal float RespawnPeriod = 5;

    private float _respawnTimer;

    protected override void Start()
    {
        base.Start();
        EggGrip.Entity.SetActive(MainGrip.IsGrabbed);
    }

    protected override void Update()
    {
        if (_respawnTimer < RespawnPeriod)
        {
            _respawnTimer += Time.Delta;
            return;
        }

        _respawnTimer = 0;
        Array.Find(Eggs, static slot => !slot.Entity.IsActiveSelf)?.Entity.SetActive(true);
    }

    protected override void OnEndGrab(GripBase grip, HandType hand)
    {
        if (grip == MainGrip)
            EggGrip.Entity.SetActive(true);
        else if (grip == EggGrip)
            HandOutEgg(hand);
    }

    protected override void OnEndUngrab(GripBase grip, HandType hand)
    {
        if (grip == MainGrip)
            EggGrip.Entity.SetActive(false);
    }

    private void HandOutEgg(HandType hand)
    {
        var grabber = HandsGrabber.Instance;
        grabber.Drop(hand);
        var fingers = (hand == HandType.Left ? grabber.HandGoalLeft : grabber.HandGoalRight).Position;
        var nearest = Eggs.Where(slot => slot.Entity.IsActiveSelf).MinBy(slot => Vector3.DistanceSquared(slot.Position, fingers));
        if (nearest is null)
            return;

        nearest.Entity.SetActive(false);
        grabber.Grab(EggTemplate.Create(nearest.Pose).MainGrip, hand);
    }
}
