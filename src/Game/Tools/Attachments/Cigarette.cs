using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Game.Client;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Burning;

namespace GateDuty.Game.Tools.Attachments;

/// <summary>Lit by a flame, it burns down while any socket holds it, and a mouth then spits it out.</summary>
internal sealed class Cigarette : MouthToolBase, ITriggerEnter
{
    private static readonly ShaderProperty UnburntShare = "_CigaOffsetLerp";

    internal required Socketable Socketable;

    /// <summary>It shrinks as the tip burns towards the filter, and so does the unit-high <see cref="Outline"/>.</summary>
    internal required CapsuleCollider Collider;
    internal required Transform Outline;

    /// <summary>Local positions: the filter's end, and the tip when it is whole and when it is burnt.</summary>
    internal Vector3 FilterBeginPosition;
    internal Vector3 BeginPosition;
    internal Vector3 EndPosition;
    internal required Transform TabakTransform;
    internal required ParticleSystem Particles;
    internal required MeshRenderer PaperMesh;

    /// <summary>Seconds.</summary>
    internal float Duration = 10;

    private float _progress;
    private bool _inMouth;

    public bool IsLit { get; private set; }

    public override void Begin(ClientConfig client) => OnAttach();

    public override void End(bool triggerEvent) => OnUnattach();

    public void OnTriggerEnter(Collider other) => IsLit |= other.Entity.Tag == FirePool.FireTag && _progress < 1;

    protected override void Awake()
    {
        Socketable.OnAttach += OnAttach;
        Socketable.OnUnattach += OnUnattach;
    }

    protected override void OnDestroy()
    {
        Socketable.OnAttach -= OnAttach;
        Socketable.OnUnattach -= OnUnattach;
    }

    protected override void Update()
    {
        if (IsLit)
            Particles.Play();
        else
            Particles.Stop();

        if (!IsLit || !_inMouth)
            return;

        _progress = Maths.Clamp01(_progress + Time.Delta / Duration);
        Shorten();
        if (_progress < 1)
            return;

        IsLit = false;
        RaiseEnd(forceRelease: true);
    }

    private void OnAttach() => _inMouth = true;

    private void OnUnattach() => _inMouth = false;

    private void Shorten()
    {
        var tip = TabakTransform.LocalPosition = Vector3.Lerp(BeginPosition, EndPosition, _progress);
        Outline.LocalPosition = Collider.Center = (tip + FilterBeginPosition) / 2;
        Collider.Height = Vector3.Distance(tip, FilterBeginPosition);
        Outline.LocalScale = Outline.LocalScale with { Y = Collider.Height };
        PaperMesh.Properties.SetFloat(UnburntShare, 1 - _progress);
    }
}
