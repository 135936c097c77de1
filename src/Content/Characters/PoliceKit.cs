/*
 * Equips a person as the officer, on top of an ordinary figure. Add hangs a holster and two copies
 * of the pistol on him, one holstered and one hidden in his hand, and Listen ties the police
 * clips' events to the handlers that use them. The cuffs are the exception: they are put on the
 * arrested client, not on the officer. Temper stands apart and only makes the counter for his
 * anger.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Effects;
using GateDuty.Content.Modelling;
using GateDuty.Content.Motion.Clips;
using GateDuty.Content.People;
using GateDuty.Engine.Animation;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Hits;
using static GateDuty.Content.Modelling.Shape;
using static GateDuty.Content.Palette;

namespace GateDuty.Content.Characters;

/// <summary>What sets the officer apart: his cap, his pistol, his cuffs and his temper.</summary>
internal static class PoliceKit
{
    /// <summary>Held at its origin, and pointing along +Z.</summary>
    private static readonly Shape Pistol =
        Box(0.036f, 0.046f, 0.21f, 0.01f).Polished(Slate).At(0, 0.062f, 0.07f)
        + Box(0.032f, 0.11f, 0.046f, 0.012f).Painted(Leather).Turned(x: 12)
        + Cylinder(0.014f, 0.03f, 0.003f).Polished(Orange).Turned(x: 90).At(0, 0.064f, 0.185f)
        + Arc(0.022f, 0.004f, 180, 360).Polished(Steel).Turned(y: 90).At(0, 0.04f, 0.045f);

    /// <summary>
    /// Sized to the pistol, which hangs barrel down: its body then runs from 0.035 above the origin
    /// to 0.175 below, and this box covers 0.025 to 0.195 below. Resize one and the other needs
    /// checking.
    /// </summary>
    private static readonly Shape Holster = Box(0.05f, 0.17f, 0.085f, 0.018f).Painted(Ink).At(0, -0.11f, 0.055f);

    /// <summary>
    /// Only the ring is turned. The small link keeps its own axes and sits 0.05 below the centre.
    /// </summary>
    private static readonly Shape Cuff =
        Torus(0.042f, 0.009f).Polished(Steel).Turned(z: 90) + Box(0.022f, 0.02f, 0.034f, 0.005f).Polished(Steel).At(y: -0.05f);

    /// <summary>
    /// Builds the counter without adding it to an entity, which is left to the caller.
    /// </summary>
    public static PunchCounter Temper(ClientConfig officer, RagdollHitReciever hits) =>
        new PolicePunchCounter { HitReciever = hits, ClientConfig = officer, AngerTime = 4 };

    /// <summary>
    /// Needs the officer's Ragdoll and Animator, so it comes after CharacterMotion.Add, which sets
    /// the latter.
    /// </summary>
    public static void Add(ClientConfig officer)
    {
        var holster = BoneOf(officer, Bone.Hips).AddPart("Holster", Holster, new Vector3(0.21f, 0.05f, -0.05f));
        // Lays the barrel, the pistol's +Z, along the hand's +X, with the top of the pistol
        // towards the hand's +Z.
        var inPalm = new Pose(new Vector3(0.075f, -0.035f, 0), Quaternion.LookRotation(Vector3.Right, Vector3.Forward));
        var drawn = BoneOf(officer, Bone.RightHand).AddChild("Drawn Pistol", inPalm).Show(Pistol).Entity;
        // Level with the barrel's orange tip and 0.04 beyond its end at 0.2, so the flash appears
        // in front of the pistol. As a child of the drawn pistol it follows the hand.
        var flash = drawn.AddChild("Muzzle", new Vector3(0, 0.064f, 0.24f)).AddFlash(Yellow, size: 0.5f);
        drawn.SetActive(false);

        officer.Entity.Add(new Cop { Animator = officer.Animator });
        var events = officer.Entity.Add(new PoliceAnimEvent
        {
            PoliceClient = officer,
            HolsterGun = holster.AddPart("Holstered Pistol", Pistol, angles: Vector3.Right * 90),
            HandGun = drawn,
            HandcuffSound = CheckpointSounds.Cuffs,
            PunchSound = CheckpointSounds.Bonk,
            OuthSound = CheckpointSounds.Ouch,
            ShootSound = CheckpointSounds.Shot,
        });
        // The flash answers OnShoot and not the clip's event directly, so it goes with the shot
        // that PoliceAnimEvent reports.
        events.OnShoot += () => flash.Play();
        Listen(officer.Animator, events);
    }

    /// <summary>
    /// The cuffing event has two listeners: one makes the sound and the other puts the cuffs on
    /// show.
    /// </summary>
    private static void Listen(Animator animator, PoliceAnimEvent events)
    {
        animator.On(PoliceClips.TakeGun, events.TakeGun);
        animator.On(PoliceClips.DropGun, events.DropGun);
        animator.On(PoliceClips.Fire, events.Shoot);
        animator.On(PoliceClips.Bonk, events.LitelPunchSound);
        animator.On(PoliceClips.Cuff, events.AlternatingHandcuffSound);
        animator.On(PoliceClips.Cuff, CuffPrisoner);
    }

    private static void CuffPrisoner()
    {
        // The prisoner is looked up when the event fires, because nobody has been arrested when
        // the officer is built. With no prisoner, nothing is added.
        if (ArrestSystem.Instance.LastArrestedClient.OrNull() is not { } prisoner)
            return;

        foreach (var side in Anatomy.Sides)
            BoneOf(prisoner, Bone.RightHand.On(side)).AddPart("Cuff", Cuff);
    }

    /// <summary>
    /// Goes through the ragdoll, so a ClientConfig is enough to find the place. That is what lets
    /// the prisoner be cuffed without his Figure or Skeleton at hand.
    /// </summary>
    private static Entity BoneOf(ClientConfig person, Bone bone) => person.Ragdoll.Carrying(bone).Transform.Entity;
}
