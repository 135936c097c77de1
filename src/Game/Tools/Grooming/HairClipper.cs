using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Brushes;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Voice;

namespace GateDuty.Game.Tools.Grooming;

/// <summary>Shortens the hair nearest to its blades, and sprays and labours for as long as hair is really coming off.</summary>
internal sealed class HairClipper : RubbingTool
{
    private const string CutAction = "Hair cut";

    /// <summary>Runs whenever it is held, without a headset's trigger.</summary>
    internal bool IsAutomatic;
    internal float TriggerThresold = 0.5f;

    /// <summary>Metres from the cutting point at which hair keeps its length, and within which it is cut right down.</summary>
    internal float Distance = 0.1f;
    internal float DistanceToBald;

    /// <summary>The shortest that it cuts, 0..1.</summary>
    internal float TargetHairLength = 0.1f;

    /// <summary>What the cutting volume heeds.</summary>
    internal required LayerMask LayerMask;
    internal required TriggerEnterListener TriggerListener;
    internal required WorldspacePainter Brush;

    /// <summary>It sweeps between the two marks, which are its siblings.</summary>
    internal required Transform CutPoint;
    internal required Transform CutPointStart;
    internal required Transform CutPointEnd;
    internal float CutSpeed = 1;

    /// <summary>The least change of the hair's progress in a frame that counts as cutting.</summary>
    internal float CutThresold = 0.001f;
    internal required ParticleSystem Particles;
    internal required Sound IdleSound;
    internal required Sound CutSound;
    internal float IdlePitch = 1;
    internal float CuttingPitch = 0.8f;

    /// <summary>Seconds for which the effects outlast the cutting.</summary>
    internal float CutStopTime = 0.5f;
    internal float CutPromptDelay = 8;

    private readonly LoopedSound _hum = new();
    private readonly LoopedSound _cutting = new();
    private readonly VoiceThrottle _voice = new();
    private ColliderWatch? _colliders;
    private ClientConfig? _lastClient;
    private float _lastProgress;
    private float? _cutStopsAt;

    public bool IsCutting { get; private set; }

    public void ForceShaveVoiceLine() => VoiceLinePrompter.Existing?.InvokeCustomPlayerActionVoiceLine(CutAction);

    protected override Vector3 CircleOffset(float degrees) => Vector3.Up * MathF.Sin(degrees * Maths.DegToRad) * CircleRadius;

    protected override void Start() =>
        _colliders = new ColliderWatch(TriggerListener, collider => LayerMask.Contains(collider.Entity.Layer));

    protected override void Update()
    {
        var trigger = IsAutomatic ? 1 : VRInputManager.Existing?.Input?.GetTriggerValue(Pickup, HandType.None) ?? 0;
        var isRunning = Pickup.CheckIsGrabbed() && trigger >= TriggerThresold;
        IsCutting = isRunning && Cut();

        if (isRunning)
            _hum.Play(IdleSound, Transform);
        else
            _hum.Stop();

        if (IsCutting)
            PlayCutEffects();
        else if (Time.Game >= _cutStopsAt)
            StopCutEffects();
    }

    /// <summary>Answers whether any hair came off.</summary>
    private bool Cut()
    {
        var sweep = Maths.PingPong(Time.Game * CutSpeed, 1);
        CutPoint.LocalPosition = Vector3.Lerp(CutPointStart.LocalPosition, CutPointEnd.LocalPosition, sweep);
        if (_colliders?.NearestTo(CutPoint.Position) is not { } nearest)
            return false;
        if (nearest.Collider.GetInParents<ClientConfig>() is not { } client)
            return false;

        _voice.SayTo(client, CutAction, CutPromptDelay);
        var length = MathF.Max(TargetHairLength, nearest.Distance < DistanceToBald
            ? 0 : Maths.Clamp01(nearest.Distance / Distance));
        (Brush.Color, Brush.PaintAtGreaterThan) = (Color.Gray(length), length);
        Brush.Draw(client, nearest.Point);

        var before = client == _lastClient ? _lastProgress : 0;
        (_lastClient, _lastProgress) = (client, client.GetPaintableProgress(PaintableCategory.Hair));
        return MathF.Abs(_lastProgress - before) >= CutThresold;
    }

    private void PlayCutEffects()
    {
        if (!Particles.IsEmitting)
        {
            Particles.Renderer.Material.Color = _lastClient!.HairColor;
            Particles.Play();
        }

        _cutting.Play(CutSound, Transform);
        _hum.Source?.Pitch = CuttingPitch;
        _cutStopsAt = Time.Game + CutStopTime;
    }

    private void StopCutEffects()
    {
        Particles.Stop();
        _cutting.Stop();
        _hum.Source?.Pitch = IdlePitch;
        _cutStopsAt = null;
    }
}
