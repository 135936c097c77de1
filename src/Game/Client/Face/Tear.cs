/*
 * Takes one drop through a cycle that can be repeated. Prepare clears the last use, sets the
 * drying deadline and switches the entity on; Update then calls Dissolve once game time passes
 * that deadline. The DryUp routine raises the dissolve value and switches the entity off, which
 * leaves the drop ready for another Prepare. Meanwhile FixedUpdate passes the body's velocity to
 * the shader.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Game.Client.Face;

/// <summary>A pooled drop that falls from a crying face, lies for a while and dries up.</summary>
internal sealed class Tear : Component
{
    private static readonly ShaderProperty DissolveProperty = new("_Dissolve");
    private static readonly ShaderProperty VelocityProperty = new("_Velocity");
    private static readonly ShaderProperty SeedProperty = new("_Seed");

    internal required Rigidbody Rigidbody;
    internal required Collider Collider;
    internal required MeshRenderer[] MeshRenderers;

    /// <summary>Seconds from the start of its fall.</summary>
    internal float DissolveDelay = 7;

    internal float DissolveDuration = 0.5f;

    /// <summary>Makes each drop wobble in its own way.</summary>
    internal float Seed;

    private Routine? _dissolving;
    private float _dissolveTime;

    /// <summary>Readies it for a new fall, and activates it.</summary>
    public void Prepare()
    {
        // A drop can be reused while it is still drying; the old routine would otherwise switch it
        // off in mid-fall.
        _dissolving?.Stop();
        SetOnAll(DissolveProperty, Vector4.Zero);
        _dissolveTime = Time.Game + DissolveDelay;
        (Rigidbody.IsKinematic, Rigidbody.UseGravity) = (false, true);
        Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Collider.IsTrigger = false;
        Entity.SetActive(true);
    }

    public void Dissolve(float seconds)
    {
        // Update calls this every frame past the deadline, so a running routine must be left alone
        // or it would restart from 0.
        if (_dissolving is not { IsRunning: true })
            _dissolving = Run(DryUp(seconds));
    }

    protected override void FixedUpdate()
    {
        SetOnAll(VelocityProperty, new Vector4(Rigidbody.Velocity, 0));
        SetOnAll(SeedProperty, new Vector4(Seed));
    }

    protected override void Update()
    {
        if (Time.Game > _dissolveTime)
            Dissolve(DissolveDuration);
    }

    private IEnumerable<Wait> DryUp(float seconds)
    {
        // With 0.5 seconds and frames of 0.02, progress grows by 0.04 a frame, about 25 steps.
        for (var progress = 0f; progress < 1; progress += Time.Delta / seconds)
        {
            SetOnAll(DissolveProperty, new Vector4(progress));
            yield return Wait.NextFrame;
        }

        SetOnAll(DissolveProperty, Vector4.Zero);
        Entity.SetActive(false);
    }

    private void SetOnAll(ShaderProperty property, Vector4 value)
    {
        foreach (var renderer in MeshRenderers)
            renderer.Properties.SetVector(property, value);
    }
}
