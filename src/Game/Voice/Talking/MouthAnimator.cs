using GateDuty.Engine.Audio;
using GateDuty.Engine.Audio.Speech;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Client.Motion;

namespace GateDuty.Game.Voice.Talking;

/// <summary>Opens the speaker's jaw with its mouth shapes, or with the loudness of its voice. Angles are degrees.</summary>
internal sealed class MouthAnimator : Component
{
    private const float LoudnessWindowSeconds = 1024f / Mixer.SampleRate;

    /// <summary>How far past its rest the jaw is drawn, to keep the lips together between words.</summary>
    private const float Clench = 3;

    internal float MinAngle;
    internal float MaxAngle = 10;

    /// <summary>Follows the loudness in place of the mouth shapes.</summary>
    internal bool DoMouthBobble;

    internal float MaxRMSValue = 0.08f;
    internal float RmsSmoothingFactor = 0.1f;
    internal float AngleSmoothingSpeed = 5;
    internal IReadOnlyList<int> VisemsToOpenMouth = [];

    /// <summary>The shape weight that counts as fully open.</summary>
    internal float VisemToConsiderMax = 0.3f;

    internal float MouthOpenSpeed = 70;

    private float _smoothedRMS;
    private float _currentAngle;
    private float _targetAngleFromVisem;

    public AudioSource? AudioSource { get; set; }

    public SkinnedMeshRenderer? MeshRenderer { get; set; }

    /// <summary>A jaw that is let go is left closed.</summary>
    public CopyBonePhysics? Jaw
    {
        get;
        set
        {
            field?.RotationOffset = Vector3.Zero;
            field = value;
        }
    }

    public void MoveMouth()
    {
        if (MeshRenderer.Exists())
            Jaw?.RotationOffset = new Vector3(DoMouthBobble ? AngleFromLoudness() : OpenMouth(MeshRenderer), 0, 0);
    }

    protected override void Update() => MoveMouth();

    private float OpenMouth(SkinnedMeshRenderer head)
    {
        if (WidestShape(head) is { } widest)
        {
            var angle = Maths.Lerp(MinAngle, MaxAngle, widest / VisemToConsiderMax) - Clench;
            _targetAngleFromVisem = angle == 0 ? -2.5f : angle;
        }

        return _currentAngle = Maths.Lerp(_currentAngle, _targetAngleFromVisem, Time.Delta * MouthOpenSpeed);
    }

    private float? WidestShape(SkinnedMeshRenderer head)
    {
        float? widest = null;
        for (var i = 0; i < VisemsToOpenMouth.Count; i++)
        {
            if (!(VisemsToOpenMouth[i] < head.Mesh?.BlendShapes.Length))
            {
                Log.Error("Visem index out of bounds");
                return null;
            }

            widest = MathF.Max(widest ?? 0, head.GetBlendShapeWeight(VisemsToOpenMouth[i]));
        }

        return widest;
    }

    private float AngleFromLoudness()
    {
        AudioSource ??= Get<AudioSource>();
        var loudness = AudioSource is null ? 0 : Loudness.Of(AudioSource.RecentSamples(LoudnessWindowSeconds));
        _smoothedRMS = Maths.Lerp(_smoothedRMS, loudness, RmsSmoothingFactor);
        var target = Maths.Lerp(MinAngle, MaxAngle, _smoothedRMS / MaxRMSValue);
        _currentAngle = Maths.Lerp(_currentAngle, target, Time.Delta * AngleSmoothingSpeed);
        return _currentAngle > 1 ? _currentAngle : 0;
    }
}
