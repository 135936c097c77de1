/*
 * Counts one punch against the first client it collides with, then removes itself on a timer that
 * runs whether or not it hit anyone. Start varies the material offset and schedules the shrinking,
 * and the entity is destroyed once that ends.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Client;

namespace GateDuty.Game.Tools.Shooting;

/// <summary>A pigeon's dropping. The first client that it touches takes it as a punch.</summary>
internal sealed class Poop : Component, ICollisionEnter
{
    private static readonly ShaderProperty Offset = new("_Offset");

    internal required Rigidbody Rigidbody;
    internal required Collider Collider;

    /// <summary>The part that shrinks away.</summary>
    internal required Transform ScaleRoot;

    internal required Renderer Renderer;

    /// <summary>Real seconds before it shrinks.</summary>
    internal float DestroyTime = 5;

    internal float ScaleDuration = 0.5f;

    /// <summary>
    /// Set only once a client is found, so landing on the floor or a prop first does not use up the
    /// punch.
    /// </summary>
    private bool _wasCollided;

    public event Action<Collision>? HitClient;

    public void OnCollisionEnter(Collision collision)
    {
        if (_wasCollided || collision.Entity.GetInParents<ClientConfig>() is not { } client)
            return;

        _wasCollided = true;
        client.PunchCounter.IncreaseCounter();
        HitClient?.Invoke(collision);
    }

    protected override void Start()
    {
        foreach (var material in Renderer.SharedMaterials)
            material.SetFloat(Offset, Rng.Range(0f, 100f));

        Tween.DelayedCall(DestroyTime, Shrink).InRealTime().For(this);
    }

    /// <summary>
    /// Destruction waits for the scale to reach 0, so with the defaults it comes about 5 + 0.5 =
    /// 5.5 seconds after Start at normal game speed.
    /// </summary>
    private void Shrink() => ScaleRoot.TweenScale(0, ScaleDuration).OnComplete(() => Entity.Destroy());
}
