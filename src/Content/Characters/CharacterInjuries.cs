/*
 * Wires blows to the damage they leave on a figure's head. Add takes the hit receiver from the
 * head's rigidbody, hangs a teeth breaker on each jaw through AddJaw, and then builds the bruise
 * controller from that receiver and the whole-body one it is given. Lumps are placed on the
 * figure's own face at rest, so they sit where its features are. HeadRigidbody, Entity and
 * MouthCopy are read from the client here, so they have to be filled in first.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.People;
using GateDuty.Content.People.Faces;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Injuries;

namespace GateDuty.Content.Characters;

/// <summary>What punches do to a figure: bruises, lumps and gaps in the teeth.</summary>
internal static class CharacterInjuries
{
    /// <summary>The speed of the softest blow that a body feels; every punch should show.</summary>
    private const float AnyBlow = 2;

    public static void Add(ClientConfig client, Figure figure, RagdollHitReciever hits)
    {
        var head = client.HeadRigidbody.Require<HitReciever>();
        // The upper teeth hang from the head and the lower ones from the jaw bone, so the lower
        // row moves when the mouth opens. Both rows listen to the same head receiver.
        client.TeethBreakers =
            [AddJaw(figure, Bone.Head, figure.UpperTeeth, head), AddJaw(figure, Bone.Jaw, figure.LowerTeeth, head)];
        client.BruisesController = client.Entity.Add(new BruisesController
        {
            Client = client,
            Renderer = figure.Head,
            FullHitReciever = hits,
            HeadHitReciever = head.Entity.Add(new RagdollHitReciever { Hits = [head] }),
            FaceFocus = figure[Landmark.NoseTip].Entity.AddChild("Face focus", new Vector3(0, 0.02f, 0.03f)).Transform,
            PaintHitTrigger = AnyBlow,
            BlendshapeHitTrigger = AnyBlow,
            BruiseShapes = [.. Enum.GetValues<FaceShape>().Where(IsSwelling).Select(shape => Lump(figure, shape))],
            BruiseBones =
            [
                new() { Bone = client.MouthCopy, Distance = 0.15f, ScaleRange = 1.05f, RotationRange = 2, HitsToGrow = 6 },
            ],
        });
    }

    /// <summary>
    /// Relies on the enum's order: a shape declared between these two, ends included, becomes a
    /// lump, and then needs a Swelling for Lump to read.
    /// </summary>
    private static bool IsSwelling(FaceShape shape) => shape is >= FaceShape.SwollenLeftEye and <= FaceShape.SwollenLip;

    /// <summary>
    /// The enum's number doubles as the blendshape index, so the head's mesh has to keep its
    /// blendshapes in FaceShape order.
    /// </summary>
    private static BruiseShape Lump(Figure figure, FaceShape shape)
    {
        var centre = new FaceSurface(figure.Look.Face, Expression.Rest).At(Expressions.Of(shape).Swelling!.Centre);
        return new BruiseShape
        {
            Blendshape = (int)shape,
            Point = figure.AddPoint($"{shape} point", Bone.Head, centre).Transform,
            Distance = 0.075f,
            HitsToGrow = 3,
        };
    }

    private static TeethBreaker AddJaw(Figure figure, Bone bone, MeshRenderer[] teeth, HitReciever head)
    {
        var isLower = bone == Bone.Jaw;
        // Takes the tooth half way along the row for its height and depth, and drops its X to
        // bring the gums onto the midline.
        var between = TeethModel.PoseOf(figure.Look.Face, TeethModel.PerRow / 2, isLower).Position with { X = 0 };
        var jaw = figure.AddPoint("Gums", bone, between);

        // Loose teeth start clear of the head's collider.
        var exit = jaw.AddChild("Spit point", Vector3.Forward * 0.07f).Transform;
        var grill = jaw.AddChild("Grill").Add(new MeshRenderer { CastsShadows = false, ReceivesShadows = false });
        // The grill starts switched off, though the breaker below already holds it, so a new
        // figure shows bare teeth.
        grill.Entity.SetActive(false);
        // Both impulses are multiplied by LooseMass, so a change of mass leaves the launch speed
        // alone: SpitVector comes to 2.2 up and 1.4 forward whatever a tooth weighs.
        return jaw.Add(new TeethBreaker
        {
            HitReciever = head,
            Teeth = [.. teeth.Select(tooth => Breakable(tooth, exit))],
            Grillz = Breakable(grill, exit),
            ToothTemplate = Dentistry.LooseTooth,
            GrillzTemplate = Dentistry.LooseGrill,

            // Blows land on the head's collider, a good way from the teeth.
            BreakDistance = isLower ? 0.11f : 0.17f,
            BreakTotalDistance = 1.2f,
            ToothImpulseMultiplier = 0.3f * Dentistry.LooseMass,
            SpitVector = new Vector3(0, 2.2f, 1.4f) * Dentistry.LooseMass,
        });
    }

    /// <summary>The collider only says where the tooth is: a mouthful of them would cost the simulation dear.</summary>
    private static Tooth Breakable(MeshRenderer tooth, Transform exit) =>
        new(tooth.Entity.Add(new BoxCollider { Size = TeethModel.Size, Enabled = false }), tooth, exit);
}
