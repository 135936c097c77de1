using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client.Hits;

namespace GateDuty.Game.Client.Face;

/// <summary>Turns the eyeballs to a target and works the lids: with the gaze, in blinks, and shut over a poked eye.</summary>
internal sealed class EyesController : Component
{
    private static readonly ShaderProperty IrisColor = new("_IrisColor");

    /// <summary>Between the eyes.</summary>
    internal required Transform EyePoint;

    internal required Eye Left;
    internal required Eye Right;

    /// <summary>Its first two blend shapes shut the left lid and the right.</summary>
    internal SkinnedMeshRenderer? HeadSkin;

    /// <summary>How far the lids hang, 0..1, as the gaze goes from its highest (0) to its lowest (1).</summary>
    internal required Curve SightBlendshapeCurve;

    /// <summary>How far a lid is shut by how sore its eye is, both 0..1.</summary>
    internal required Curve TraumOpenCurve;

    /// <summary>The lowest local Euler angles of an eye.</summary>
    internal required Vector3 RotationMin;

    internal required Vector3 RotationMax;
    internal Vector3 RotationOffset;

    /// <summary>The share of the way that an eye turns, per second.</summary>
    internal float LerpSpeed = 1;

    internal float BlinkTime = 0.2f;
    internal float BlinkPeriodMin = 0.5f;
    internal float BlinkPeriodMax = 10;
    internal HitReciever? HeadHitReciever;
    internal WaterHitReciever? HeadWaterHitReciever;

    /// <summary>Metres from an eyeball's centre within which a blow hurts it.</summary>
    internal float HitDistance = 0.05f;

    internal float HitOpenSpeed = 1;
    internal float HitUncolorSpeed = 1;

    /// <summary>How far the other eye winces.</summary>
    internal float HitSecondEffect = 0.5f;

    internal Color TraumColor = Color.Red;

    /// <summary>Starts by looking at the main camera, unless it has a target.</summary>
    internal bool SetupTargetAtStart;

    private float _eyeDirectionCoef = 1;
    private float _blink;

    public Transform? Target { get; set; }

    /// <summary>Keeps the lids wide open whatever happens.</summary>
    public bool ForceOpen { get; set; }

    /// <summary>0 keeps the eyes parallel; 1, the default, has them meet at the target.</summary>
    public void SetEyeDirectionCoef(float value) => _eyeDirectionCoef = Maths.Clamp01(value);

    public void SetIrisColor(Color color)
    {
        foreach (var material in Left.Renderer.Materials.Concat(Right.Renderer.Materials))
            material.SetColor(IrisColor, color);
    }

    protected override void Start()
    {
        if (SetupTargetAtStart)
            Target ??= Camera.Main?.Transform;
        HeadHitReciever?.OnHit += OnHit;
        HeadWaterHitReciever?.OnHit += OnWater;
        Run(BlinkForEver());
    }

    protected override void LateUpdate()
    {
        Animate(Left, lidShape: 0);
        Animate(Right, lidShape: 1);
    }

    protected override void OnDestroy()
    {
        HeadHitReciever?.OnHit -= OnHit;
        HeadWaterHitReciever?.OnHit -= OnWater;
    }

    private IEnumerable<Wait> BlinkForEver()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(BlinkPeriodMin, BlinkPeriodMax));
            var half = MathF.Min(BlinkTime, BlinkPeriodMin) / 2;
            Tween.Sequence()
                .Append(Tween.Value(0, 1, half, value => _blink = value))
                .Append(Tween.Value(1, 0, half, value => _blink = value))
                .For(this);
        }
    }

    private void OnHit(Entity? source, Vector3 point, Vector3 impulse, float trigger) => Hurt(point);

    private void OnWater(Rigidbody body, Vector3 point, Vector3 direction, float force) => Hurt(point);

    private void Hurt(Vector3 point)
    {
        Hurt(Left, Right, point);
        Hurt(Right, Left, point);
    }

    private void Hurt(Eye eye, Eye other, Vector3 point)
    {
        if (Vector3.Distance(point, eye.Ball.Position) > HitDistance)
            return;

        eye.Tint = eye.Soreness = 1;
        other.Soreness = MathF.Max(other.Soreness, HitSecondEffect);
    }

    private void Animate(Eye eye, int lidShape)
    {
        eye.Soreness = Maths.Clamp01(eye.Soreness - Time.Delta * HitOpenSpeed);
        eye.Tint = Maths.Clamp01(eye.Tint - Time.Delta * HitUncolorSpeed);
        foreach (var material in eye.Renderer.Materials)
            material.Color = Color.Lerp(Color.White, TraumColor, eye.Tint);

        var pitch = Aim(eye);
        var hang = SightBlendshapeCurve.Evaluate(Maths.InverseLerp(RotationMin.X, RotationMax.X, pitch));
        var lid = MathF.Max(hang, MathF.Max(_blink, TraumOpenCurve.Evaluate(eye.Soreness)));
        HeadSkin?.SetBlendShapeWeight(lidShape, ForceOpen ? 0 : lid * 100);
    }

    /// <summary>Gives the local pitch that the eye is turning to.</summary>
    private float Aim(Eye eye)
    {
        var socket = eye.Ball.Parent!;
        var direction = Target.Exists()
            ? Target.Position - Vector3.Lerp(EyePoint.Position, eye.Ball.Position, _eyeDirectionCoef)
            : Vector3.Lerp(EyePoint.Parent!.Forward, socket.Forward, _eyeDirectionCoef);

        var angles = (socket.Rotation.Inverted * Quaternion.LookRotation(direction)).EulerAngles;
        var signed = new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
        var limited = Vector3.Clamp(signed, RotationMin, RotationMax);

        var aimed = socket.Rotation * Quaternion.Euler(limited) * Quaternion.Euler(RotationOffset);
        eye.Gaze = eye.Ball.Rotation = Maths.Slerp(eye.Gaze ?? eye.Ball.Rotation, aimed, Time.Delta * LerpSpeed);
        return limited.X;
    }
}
