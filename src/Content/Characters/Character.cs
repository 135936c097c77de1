/*
 * Assembles a complete person on an entity. Build makes the figure and an almost empty
 * ClientConfig, then runs a series of steps that add components and store them on that client,
 * where later steps find them. The client is thus the state that all the steps share, and their
 * order matters. This class itself adds the clothes, the state machine with its punch counter, and
 * the inner skeleton; sibling classes add the rest.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.Motion;
using GateDuty.Content.People;
using GateDuty.Content.Screens.Day;
using GateDuty.Content.Wardrobe;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Tools.Effects;

namespace GateDuty.Content.Characters;

/// <summary>The recipe that passengers and staff share: a figure, with all that makes it a <see cref="ClientConfig"/>.</summary>
internal static class Character
{
    /// <summary>
    /// Given to the knock-out state as its particles. It starts by itself when enabled and carries
    /// its own ParticlesAutoDestroy, so nothing here keeps track of it.
    /// </summary>
    private static readonly Template KnockoutStars = new("Knockout Stars", root =>
    {
        root.AddStars(scale: 1.2f).PlaysOnEnable = true;
        root.Add<ParticlesAutoDestroy>();
    });

    /// <summary>Drawn after the blackened body, so that it shows through.</summary>
    private static readonly Material GlowingBones = new(Shader.Unlit)
    {
        Queue = RenderQueue.Transparent,
        DepthTest = CompareFunction.Always,
    };

    /// <summary>Makes what counts the blows that a character takes.</summary>
    public delegate PunchCounter Temper(ClientConfig client, RagdollHitReciever hits);

    /// <summary>
    /// Without a temper, the character gets a plain PunchCounter.
    /// </summary>
    public static ClientConfig Build(Entity root, Look look, ClientStates startsIn, Temper? temper = null)
    {
        var figure = Figure.Build(root, look);
        var client = root.Add(new ClientConfig
        {
            Root = root.Transform,
            BodyType = look.Face.IsFemale ? BodyType.Female : BodyType.Male,
            VipControllerTemplate = VipOffer.Template,
            Temperature = new Parameter(36.1f, 40.5f),
            AlcoholLevel = new Parameter(0, 1),
            Armature = root.Add(new Armature { RootBone = figure.Skeleton[Bone.Hips] }),
            SkinnedMeshes = root.GetAllInChildren<SkinnedMeshRenderer>(),
        });

        // Keep this order. The body step sets the head's rigidbody, which the face step needs, and
        // puts the cloth containers on the bones, which the clothes step collects. The face step
        // also reads HeadIKController and MouthSocket from the client, so they must be set by
        // then. The hit receiver that the body step returns is passed on to the temper and the
        // injuries.
        CharacterMotion.Add(client, figure.Skeleton);
        var hits = CharacterBody.Add(client, figure);
        AddClothes(client, figure);
        CharacterSockets.Add(client, figure);
        CharacterFace.Add(client, figure);
        AddTemper(client, hits, startsIn, temper);
        CharacterSkin.Add(client, figure);
        CharacterInjuries.Add(client, figure, hits);
        AddBones(client, figure.Skeleton);
        return client;
    }

    private static void AddClothes(ClientConfig client, Figure figure)
    {
        // The containers are those that CharacterBody put on the ragdoll's bones. Run before that
        // step, this would find none of them.
        var clothes = client.ClothesController = client.Entity.Add(new ClothesController
        {
            ClientConfig = client,
            Body = figure.Body,
            BreakVelocity = 4,
            ClothContainers = [.. client.GetAllInChildren<ClothContainer>()],
            HeelLayer = PersonAnimator.HeelLayer,
        });
        // Subscribed after the controller has been added, so nothing put on while it is being
        // added is heard. The root bone is looked up when the sound plays, not now.
        clothes.OnClothAdded += _ => AudioManager.Instance.PlaySound(WardrobeSounds.PutOn, clothes.RootBone);
        clothes.OnClothRemoved += _ => AudioManager.Instance.PlaySound(WardrobeSounds.PullOff, clothes.RootBone);
    }

    private static void AddTemper(ClientConfig client, RagdollHitReciever hits, ClientStates startsIn, Temper? temper)
    {
        // Stored on the client before the temper is invoked below, so a temper can rely on finding
        // the state machine there.
        var machine = client.StateMachine = client.Entity.Add(new ClientStateMachine
        {
            ClientConfig = client,
            StartsIn = startsIn,
            KnockoutState = new ClientKnockoutState
            {
                HitReciever = hits,
                Particles = KnockoutStars,
                ExplosionForce = 2,
                BlinkEmotionDuration = 6,
            },
            RejectJetpackState = new ClientRejectJetpackState { FlySound = PeopleSounds.Flight, FlyOffset = 1.2f },

            // The desk keeps the two more than a metre apart.
            FightState = new ClientFightState { AttackDistance = 1.45f, MinPeriod = 1.7f, MaxPeriod = 3.2f },
        });
        machine.KnockoutState.OnKnockout += () => AudioManager.Instance.PlaySound(PeopleSounds.Knockout, client.Root);
        // States arrive as integers, hence the cast. The bell rings on entering a fight, whatever
        // state came before.
        machine.StateChanged += (_, current) =>
        {
            if (current == (int)ClientStates.Fight)
                AudioManager.Instance.PlaySound(PeopleSounds.FightBell, client.Root);
        };

        // Whichever counter is chosen, just one is added and kept on the client. The default is
        // built only if there is no temper or the temper returns null.
        client.PunchCounter = client.Entity.Add(temper?.Invoke(client, hits) ?? new PunchCounter { HitReciever = hits, ClientConfig = client });
        client.Entity.Add(new RagdollPunchSound { HitReciever = hits, Sound = PeopleSounds.Punch, MaxImpulse = 5 });
    }

    private static void AddBones(ClientConfig client, Skeleton skeleton)
    {
        // This mesh is skinned to the figure's own bones, so it follows the body without any code
        // to move it. Normally it is on the scanner's layer with a plain material; a shock calls
        // for the default layer and the glowing material, whose depth test always passes, so the
        // bones aren't hidden by the body around them.
        var bones = client.Entity.AddChild("Skeleton");
        bones.Layer = Layers.ScannerOnly;
        client.ShockerController = client.Entity.Add(new ShockerController
        {
            Client = client,
            SkeletonRenderer = bones.Add(new SkinnedMeshRenderer
            {
                Mesh = SkeletonModel.Mesh,
                Bones = skeleton.Bones,
                RootBone = skeleton[Bone.Hips],
                CastsShadows = false,
            }),
            SkeletonDefaultLayer = Layers.ScannerOnly,
            SkeletonShockedLayer = Layers.Default,
            SkeletonDefaultMaterial = Material.Default,
            SkeletonShockedMaterial = GlowingBones,
        });
    }
}
