using GateDuty.Content.People;
using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.Wardrobe.Tailoring;

/// <summary>Cuts pieces from the body's own cross-sections. Limbs are the right ones; ease is metres off the skin.</summary>
internal sealed class Tailor(Sculpt sculpt, Physique physique)
{
    /// <summary>Below this height a skirt leaves the hips, clear of any top or jacket.</summary>
    private const float FlareStart = 0.875f;

    private static readonly float[] SkirtRings = [0.42f, 0.5f, 0.58f, 0.66f, 0.74f, 0.81f, .. Torso.Heights];

    /// <summary>The torso, where around is 0 at the breastbone and 0.25 under the right arm.</summary>
    public Piece Trunk(float ease) => Open(ease, Curve.Constant(0));

    /// <summary>The torso from one edge of an opening round the back to the other.</summary>
    /// <param name="opening">Half of the opening as a share of the way round, by height.</param>
    public Piece Open(float ease, Curve opening) => new(sculpt, Torso.Segments, [.. Torso.Heights, 1.41f], (u, y, lift) =>
    {
        var gap = opening.Evaluate(y);
        var snug = Maths.Lerp(1, 0.62f, Maths.SmoothStep(1.22f, 1.35f, y));
        return Torso.At(physique, 360 * float.Lerp(gap, 1 - gap, u), y, ease * snug + lift);
    });

    public Piece Sleeve(float ease) =>
        new(sculpt, Arm.Segments, Arm.Reaches, (u, x, lift) => Arm.At(physique, u, x, ease + lift));

    /// <param name="hang">The least radius, for a leg that falls straight from the knee.</param>
    public Piece TrouserLeg(float ease, float hang = 0) =>
        new(sculpt, Leg.Segments, Leg.Heights, (u, y, lift) => Leg.At(physique, u, y, ease + lift, hang + lift));

    /// <param name="flare">Metres outwards per metre down.</param>
    /// <param name="pleats">Metres of ripple per metre down.</param>
    public Piece Skirt(float ease, float flare, float pleats = 0) => new(sculpt, 2 * Torso.Segments, SkirtRings, (u, y, lift) =>
    {
        var drop = MathF.Max(FlareStart - y, 0);
        var room = 0.014f * Maths.SmoothStep(0, 0.08f, drop) + drop * (flare + pleats * float.CosPi(24 * u));
        var vertex = Torso.At(physique, 360 * u, MathF.Max(y, Torso.Bottom), ease + room + lift);
        return vertex with
        {
            Position = vertex.Position with { Y = y },
            Weave = vertex.Weave with { Y = y },
            Weights = y < Torso.Bottom ? SkirtWeights(vertex.Position.X, y) : vertex.Weights,
        };
    });

    /// <summary>Shorts sewn into a skirt, whose wearer may well end up on the floor.</summary>
    public void Undershorts() =>
        OnBothSides(() =>
            TrouserLeg(Room.Bottoms - 0.002f).Cover(0.62f, Torso.Bottom, Dye.Facing).Band(0.62f, 0.635f, Dye.Trim, 0.001f));

    /// <summary>The foot, pressed down to a top line that depends on the place from heel to toe.</summary>
    public Piece Shoe(float ease, Curve? topLine = null) => new(sculpt, Foot.Segments, Foot.Stops, (u, along, lift) =>
    {
        var vertex = Foot.At(u, along, ease + lift);
        return vertex.Moved(Vector3.Up * MathF.Min((topLine?.Evaluate(along) ?? 1) - vertex.Position.Y, 0));
    });

    /// <summary>A collar that stands round the neck and folds down to points on the chest.</summary>
    /// <param name="gap">Half of its opening as a share of the way round.</param>
    public void Collar(float ease, float gap, Color dye, float pointDrop = 0.04f)
    {
        var trunk = Trunk(ease);
        sculpt.Loft(20, [0, 1, 2, 3, 4], (float u, int row) =>
        {
            var front = Maths.SmoothStep(0.3f, 0.5f, MathF.Abs(u - 0.5f));
            var spread = gap + (row < 2 ? 0.03f : 0);
            var (fold, tip) = (1.418f - 0.034f * front, 1.368f - pointDrop * front);
            var (y, lift) = row switch
            {
                0 => (tip, -0.002f),
                1 => (tip, 0.008f),
                2 => (fold - 0.004f, 0.011f + 0.1f * ease),
                3 => (fold, 0.006f),
                _ => (fold - 0.02f, -0.008f),
            };
            return trunk.At(Maths.Lerp(spread, 1 - spread, u), y, lift).Painted(row == 0 ? dye.Darker(0.35f) : dye);
        });
    }

    /// <summary>A thick roll of cloth round the neck: a hood, a scarf or a fur collar.</summary>
    public void Roll(float ease, float gap, float radius, Color dye)
    {
        var trunk = Trunk(ease);
        sculpt.Sweep(8, Sculpt.Steps(0, 1, 16), t =>
        {
            var behind = float.SinPi(t);
            var size = radius * (0.55f + 0.45f * behind) * Form.Arch(2 * t - 1, 10);
            var centre = trunk.At(Maths.Lerp(gap, 1 - gap, t), 1.335f + 0.04f * MathF.Min(2 * behind, 1), size * 0.5f);
            return new SweepPoint(centre.Painted(dye), Vector3.Up, size, size);
        });
    }

    /// <summary>The spike of a heel, slanted so that it is upright when the foot stands on tiptoe.</summary>
    public void Heel(Color dye)
    {
        var down = Quaternion.Euler(-Cuts.Shoes.HeelDegrees, 0, 0) * Vector3.Down;
        sculpt.Sweep(8, [0, 0.3f, 0.6f, 0.99f, 1], t =>
        {
            var centre = new Vertex(new Vector3(0.09f, 0.02f, -0.036f) + down * 0.08f * t, Binding.Rigid(Bone.RightFoot));
            var radius = t == 1 ? 0 : 0.008f + 0.026f * (1 - t) * (1 - t);
            return new SweepPoint(centre.Painted(dye, 0.6f), Vector3.Forward, radius, radius);
        });
    }

    public void OnBothSides(Action cut) => sculpt.OnBothSides(cut);

    /// <summary>Each side of a skirt swings with its own thigh, and the middle with both.</summary>
    private static BoneWeights SkirtWeights(float x, float y)
    {
        var legs = Maths.SmoothStep(Torso.Bottom, 0.72f, y);
        var right = Maths.SmoothStep(-0.07f, 0.07f, x);
        var (near, far) = x > 0 ? (Bone.RightThigh, Bone.LeftThigh) : (Bone.LeftThigh, Bone.RightThigh);
        var share = MathF.Max(right, 1 - right);
        return new((byte)near, (byte)Bone.Hips, (byte)far, 0, new Vector4(legs * share, 1 - legs, legs * (1 - share), 0));
    }
}
