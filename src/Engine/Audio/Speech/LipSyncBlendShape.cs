using GateDuty.Engine.Animation;

namespace GateDuty.Engine.Audio.Speech;

/// <summary>Turns what an analyser hears into the weights of a head's mouth shapes.</summary>
public sealed class LipSyncBlendShape : Component
{
    private const float FollowPerSecond = 22;

    private readonly float[] _weights = new float[Enum.GetValues<Phoneme>().Length];

    public required LipSync Analyser { get; init; }

    /// <summary>The blend shape of each <see cref="Phoneme"/>, in its order. Several may share one.</summary>
    public IReadOnlyList<int> ShapeIndices { get; set; } = [];

    /// <summary>A head that is let go is left with its mouth closed.</summary>
    public IBlendShapes? Head
    {
        get;
        set
        {
            Array.Clear(_weights);
            Apply();
            field = value;
        }
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < _weights.Length; i++)
        {
            var target = i == (int)Analyser.Phoneme ? Analyser.Volume * 100 : 0;
            var weight = Maths.Lerp(_weights[i], target, FollowPerSecond * Time.FrameSeconds);
            _weights[i] = weight < 0.5f ? 0 : weight;
        }

        Apply();
    }

    private void Apply()
    {
        if (Head is null or IDestructible { IsDestroyed: true })
            return;

        for (var i = 0; i < ShapeIndices.Count; i++)
        {
            var sum = 0f;
            for (var sharer = 0; sharer < ShapeIndices.Count; sharer++)
                sum += ShapeIndices[sharer] == ShapeIndices[i] ? _weights[sharer] : 0;
            Head.SetBlendShapeWeight(ShapeIndices[i], MathF.Min(sum, 100));
        }
    }
}
