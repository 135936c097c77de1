/*
 * Gives a figure its ragdoll and makes the bones respond to hands, blows and water. Add creates
 * the ragdoll, has MakeTangible fit out each bone, and then adds what works across several bones:
 * pose accuracy, fists, falling sounds and one receiver for all the hits. It leaves the head and
 * chest bodies on the client for later steps, and returns the receiver.
 */
using GateDuty.Content.People;
using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction.Grips;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Content.Characters;

/// <summary>Gives a figure a ragdoll whose every bone can be aimed at, held, hit and hosed.</summary>
internal static class CharacterBody
{
    /// <summary>The bones that go slack together when one of them is held.</summary>
    private static readonly Bone[][] BodyParts =
    [
        [Bone.Head],
        [Bone.Hips, Bone.Spine, Bone.Chest],
        [Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand],
        [Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand],
        [Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot],
        [Bone.RightThigh, Bone.RightShin, Bone.RightFoot],
    ];

    /// <summary>Returns what hears the hits on all of it.</summary>
    public static RagdollHitReciever Add(ClientConfig client, Figure figure)
    {
        // Girth grows with weight: a Heavy of 0 gives 1, and a Heavy of 1 gives 1.25.
        var ragdoll = client.Ragdoll = client.Entity.AddRagdoll(figure.Skeleton, girth: 1 + 0.25f * figure.Look.Physique.Heavy);
        client.HeadRigidbody = BodyOf(Bone.Head);
        client.ChestRigidbody = BodyOf(Bone.Chest);
        // The spread runs MakeTangible for all the bones right here. That has to come before the
        // end of this method, which requires a HitReciever on each of them.
        client.Colliders = [.. ragdoll.Bones.Select(bone => MakeTangible(client, bone))];
        client.BonesPositionAccuracy = client.Entity.Add(new BonesAccuracy
        {
            ClientConfig = client,
            Bodyparts = Array.ConvertAll(BodyParts, part => new BonesAccuracy.BodyPart(Array.ConvertAll(part, BodyOf))),
            TargetPositionAccuracy = 0.05f,
            TargetRotationAccuracy = 0.15f,
        });

        foreach (var side in Anatomy.Sides)
        {
            // The right-hand bones serve as the pattern, and On picks their counterpart for the
            // side. The forearm's collider counts as part of the fist, though the component sits
            // on the hand.
            var (hand, forearm) = (ragdoll.Carrying(Bone.RightHand.On(side)), ragdoll.Carrying(Bone.RightForearm.On(side)));
            hand.Body.Entity.Add(new Fist { Client = client, Colliders = [hand.Collider, forearm.Collider] });
        }

        // Just the trunk and head are heard falling; arms and legs get no sound.
        foreach (var bone in new[] { Bone.Hips, Bone.Chest, Bone.Head })
            BodyOf(bone).Entity.Add(new BodyFallSound { Sound = PeopleSounds.BodyFall });

        // Gathers the receivers of the single bones into one, so that listeners need not subscribe
        // bone by bone.
        return client.Entity.Add(new RagdollHitReciever
        {
            Hits = [.. ragdoll.Bones.Select(bone => bone.Body.Require<HitReciever>())],
        });

        Rigidbody BodyOf(Bone bone) => ragdoll.Carrying(bone).Body;
    }

    private static CollidersPack MakeTangible(ClientConfig client, RagdollBone bone)
    {
        var entity = bone.Body.Entity;

        // So light that a hand takes anything worn or pocketed in preference to the body under it.
        var grip = entity.Add(new GripCollider { ColliderToGrab = bone.Collider, IsMultiGrab = true, Weight = 0.02f });
        var pickup = entity.Add(new Pickup { MainGrip = grip, KeepsParent = true });
        entity.Add(new GrabAIEvent { Pickup = grip, Owner = client });
        // The bone's name tells the containers apart once the clothes controller has collected
        // them.
        entity.Add(new ClothContainer { BoneName = bone.Name });
        // CharacterFace requires this receiver and the water one on the head, and would fail
        // without them.
        entity.Add<HitReciever>();
        entity.Add<WaterHitReciever>();
        return entity.Add(new CollidersPack { Rigidbody = bone.Body, Colliders = [bone.Collider], Pickup = pickup });
    }
}
