namespace GateDuty.Game.Interaction.Hands;

/// <summary>Drifts about the world's origin, so that its pose can be added to a hand's as a sign of life.</summary>
internal sealed class TransformNoiseGenerator : Component
{
    internal float NoiseIntensity = 0.01f;
    internal float RotationMultiplier = 1;
    internal float NoiseSpeed = 1;
    internal Vector3 InitialPosition;
    internal Vector3 InitialRotation;

    private float _seed;

    protected override void Awake() => _seed = Rng.Range(0f, 1000f);

    protected override void Update()
    {
        var time = Time.Game * NoiseSpeed;
        var wave = new Vector3(
            MathF.Cos(Noise.At(time + _seed, 0)),
            MathF.Sin(Noise.At(0, time + _seed)),
            MathF.Cos(Noise.At(time + _seed, time)));
        var drift = (wave - new Vector3(0.5f)) * NoiseIntensity;
        Transform.Position = InitialPosition + drift;
        Transform.EulerAngles = InitialRotation + drift * RotationMultiplier;
    }
}
