/*
 * Adds what moves and marks a face, and stores most of it on the client. Add sets up the emotions,
 * then the gaze, the jaw and the symptoms. It relies on earlier steps: the head's rigidbody must
 * carry its hit and water receivers, and the mouth socket must exist. The jaw exists twice, as a
 * physical body on a hinge and as the drawn bone that follows it.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.People;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Tools.Water;

namespace GateDuty.Content.Characters;

/// <summary>Brings a figure's face to life: emotions, eyes, attention, the jaw, and the signs of drink and fever.</summary>
internal static class CharacterFace
{
    /// <summary>
    /// The lids ignore the first half of the gaze's range and then follow it: 0.5 gives 0, 0.75
    /// gives 0.15 and 1 gives 0.3.
    /// </summary>
    private static readonly Curve LidsByGaze = Curve.Linear((0, 0), (0.5f, 0), (1, 0.3f));
    /// <summary>
    /// Steep at first: 0.4 already gives 0.6, and the full effect is reached at 0.7, not at 1.
    /// </summary>
    private static readonly Curve LidsBySoreness = Curve.Smooth((0, 0), (0.4f, 0.6f), (0.7f, 1));

    public static void Add(ClientConfig client, Figure figure)
    {
        client.EmotionsController = client.Entity.Add(new EmotionsController
        {
            Client = client,
            Head = figure.Head,
            ChangeDuration = 0.35f,
            TearsEmotion = Emotion.Cry,
            MinTearPeriod = 0.05f,
            MaxTearPeriod = 0.14f,
            TearPoints = [figure[Landmark.LeftTear], figure[Landmark.RightTear]],
        });
        AddGaze(client, figure);
        AddJaw(client, figure);
        AddSymptoms(client, figure);
    }

    private static void AddGaze(ClientConfig client, Figure figure)
    {
        // The receivers required below were put on this entity by CharacterBody.
        var head = client.HeadRigidbody.Entity;
        // The gaze turns equally far to both sides, 34, but not equally far up and down, and a Z
        // range of zero leaves the eyes no roll.
        client.EyesController = client.Entity.Add(new EyesController
        {
            EyePoint = figure[Landmark.BetweenEyes],
            Left = new Eye(figure.LeftEye.Bone, figure.LeftEye.Ball),
            Right = new Eye(figure.RightEye.Bone, figure.RightEye.Ball),
            HeadSkin = figure.Head,
            SightBlendshapeCurve = LidsByGaze,
            TraumOpenCurve = LidsBySoreness,
            RotationMin = new Vector3(-20, -34, 0),
            RotationMax = new Vector3(24, 34, 0),
            LerpSpeed = 24,
            BlinkPeriodMax = 5.5f,
            HeadHitReciever = head.Require<HitReciever>(),
            HeadWaterHitReciever = head.Require<WaterHitReciever>(),

            // Blows land on the head's collider, which stands well proud of the eyeballs' centres.
            HitDistance = 0.085f,
        });
        // Reads the eyes controller back from the client, so it has to come after the assignment
        // above. It starts disabled, and nothing in this class enables it.
        client.AttentionController = client.Entity.Add(new AttentionController
        {
            ClientConfig = client,
            EyesController = client.EyesController,
            HeadIKController = client.HeadIKController,
            EyePoint = figure[Landmark.BetweenEyes],
            Enabled = false,
        });
    }

    /// <summary>
    /// A small body hinged to the head, which the drawn jaw copies, so that it drops open and snaps shut with weight.
    /// </summary>
    private static void AddJaw(ClientConfig client, Figure figure)
    {
        var (head, drawnJaw) = (client.HeadRigidbody, figure.Skeleton[Bone.Jaw]);
        var jaw = new Entity("Jaw Body", head.Transform);
        // Brought to the drawn jaw's pose before the hinge is added, so that the joint starts out
        // from the closed mouth as it is drawn.
        jaw.Transform.Pose = drawnJaw.Pose;
        // Gravity is off, so the jaw doesn't sag open under its own weight; the hinge's drive has
        // only to overcome what pushes it.
        jaw.Add(new Rigidbody { Mass = 0.3f, InertiaTensor = new Vector3(0.002f), UseGravity = false });
        // The jaw is locked in place and turns about X alone, by 1 one way and up to 18 the other.
        var hinge = jaw.Add(new ConfigurableJoint
        {
            ConnectedBody = head,
            LinearMotion = JointAxes.Locked,
            AngularMotion = new JointAxes(JointMotion.Limited, JointMotion.Locked, JointMotion.Locked),
            AngularLimits = new AngularLimits(Vector3.Left, Vector3.Right * 18),
            AngularDrive = new JointDrive(4, 0.14f),
        });

        // Set before the water opener is made, since that takes it as its origin.
        client.MouthTransform = figure[Landmark.Mouth];

        // The torque is about world axes, so it is set for someone who faces the desk.
        head.Entity.Add(new WaterMouthOpener
        {
            Rigidbody = hinge.Require<Rigidbody>(),
            Origin = client.MouthTransform,
            MaxDistance = 0.14f,
            Torque = Vector3.Right * 0.05f,
        });
        // Both jaws are given with their parents, so what is copied is the jaw's movement relative
        // to the head. Turning or dropping the whole head doesn't open the mouth.
        client.MouthCopy = client.Entity.Add(new CopyBonePhysics
        {
            AnimBone = drawnJaw,
            AnimBoneParent = figure.Skeleton[Bone.Head],
            PhysBone = jaw.Transform,
            PhysBoneParent = head.Transform,
        });
        // The open rotation of 12 has to stay below the hinge's limit of 18, or the jaw could not
        // reach it.
        client.Entity.Add(new MouthController
        {
            ClientConfig = client,
            MouthBone = hinge,
            Socket = client.MouthSocket,
            MouthOpenRotation = Vector3.Right * 12,
        });
    }

    private static void AddSymptoms(ClientConfig client, Figure figure)
    {
        // Both effects hang from landmarks of the figure, bubbles at the crown and sweat at the
        // forehead, and so go where the head goes. They are stored on the client for other code to
        // control.
        client.DrunkParticles = figure[Landmark.Crown].Entity.AddBubbles(Palette.Pink, scale: 1.1f);
        client.DrunkParticles.Rate = 5;
        // Drops leave in a wide cone, are pulled down by a weak gravity and point along their
        // path, so they turn as they fall.
        client.SweatParticles = figure[Landmark.Forehead].Entity.AddEffect("Sweat", 1, new ParticleSystem
        {
            Material = EffectSprites.Drop,
            Loops = true,
            Rate = 5,
            Shape = EmitterShape.Cone(75, 0.12f),
            Colors = [Palette.Sky, Palette.Sky.Lighter(0.5f)],
            Lifetime = (0.45f, 0.65f),
            Speed = (0.7f, 1),
            Size = (0.04f, 0.055f),
            Gravity = 0.3f,
            Facing = ParticleFacing.Velocity,
            StretchSeconds = 0.01f,
            SizeOverLife = LifeCurves.Pop,
        });
    }
}
