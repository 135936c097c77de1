using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Tidying;

namespace GateDuty.Game.Interaction.Pickups;

// The way back to the spawn point: at once when it is lost, or by a short flight when a socket calls.
internal sealed partial class Pickup
{
    /// <summary>It returns to its spawn point by itself when it is left low down or outside the respawn area.</summary>
    internal bool IsAutoRespawnable;

    internal bool DestroyInsteadOfRespawn;

    /// <summary>Default for an auto-respawnable pickup: where it woke.</summary>
    internal Transform? SpawnPoint;

    internal float RespawnDelay = 5;

    /// <summary>Below this world height the countdown runs.</summary>
    internal float RespawnHeight = 0.7f;

    internal float InstantRespawnHeight = -50;

    /// <summary>Kinematic from every spawn until it is grabbed.</summary>
    internal bool IsFreezeOnSpawn;

    /// <summary>Default: the scene's global area.</summary>
    internal RespawnArea? RespawnArea;

    private Entity? _ownSpawnPoint;
    private float? _respawnTime;
    private bool _wasGrabbed;
    private int _flights;

    public event Action<Pickup>? RespawnAnimationEnd;

    public event Action? OnRespawned;

    /// <summary>It is flying to its spawn point; clearing this cuts the flight short.</summary>
    public bool IsInAnimation { get; set; }

    /// <summary>From now on it counts as lost outside the respawn area, as if the player had moved it.</summary>
    public void MarkAsGrabbed() => _wasGrabbed = true;

    public bool CheckRespawnArea() => RespawnArea?.Contains(Transform.Position) ?? true;

    public void UpdateRespawnTransform()
    {
        if (SpawnPoint.Exists())
            Transform.Pose = SpawnPoint.Pose;
    }

    public void Respawn()
    {
        if (Get<Rigidbody>() is not { } body)
            return;

        if (DestroyInsteadOfRespawn && !IsInAttraction)
        {
            Entity.Destroy();
            return;
        }

        if (!SpawnPoint.Exists())
            return;

        if (IsGroundItem)
            TakeFloorSize();
        (_respawnTime, _wasGrabbed) = (null, false);
        UpdateRespawnTransform();
        Simulation.Current.SyncTransforms();
        StopMoving(body);
        if (IsFreezeOnSpawn)
            body.IsKinematic = true;
        OnRespawned?.Invoke();
    }

    /// <summary>Flies it to its spawn point, if it has been grabbed since it was last there.</summary>
    /// <param name="force">Takes one step instead of <see cref="AttachTime"/>.</param>
    public void RespawnAnimate(bool ignoreWasGrabbed, bool force)
    {
        if (IsInAnimation || !(ignoreWasGrabbed || _wasGrabbed))
            return;

        (_respawnTime, _wasGrabbed) = (null, false);
        Run(FlyToSpawnPoint(force ? 0 : AttachTime, ++_flights));
    }

    private static void StopMoving(Rigidbody body)
    {
        if (!body.IsKinematic)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    private void CreateSpawnPoint()
    {
        _ownSpawnPoint = new Entity($"Spawn_{Name}");
        SpawnPoint = _ownSpawnPoint.Transform;
        SpawnPoint.Pose = Transform.Pose;
    }

    private void UpdateAutoRespawn(bool isHeld)
    {
        var height = Transform.Position.Y;
        if (!isHeld && height < InstantRespawnHeight)
            Respawn();
        else if (isHeld || height >= RespawnHeight && (!_wasGrabbed || CheckRespawnArea()))
            _respawnTime = null;
        else if (Time.Game > (_respawnTime ??= Time.Game + RespawnDelay))
            Respawn();
    }

    private void TakeFloorSize()
    {
        if (Get<PickupScaler>() is { } scaler)
            scaler.ScalingRoot?.LocalScale = new Vector3(scaler.GroundItemScale);
        else if (GroundItemsSpawner.Existing is { } spawner)
            Transform.LocalScale = new Vector3(spawner.ScaleOnGround);
    }

    private IEnumerable<Wait> FlyToSpawnPoint(float seconds, int flight)
    {
        IsInAnimation = true;
        Rigidbody.IsKinematic = true;
        var start = Transform.Pose;
        for (var progress = 0f; progress < 1 && IsInAnimation && SpawnPoint.Exists();)
        {
            progress = MathF.Min(progress + Time.Delta / seconds, 1);
            StopMoving(Rigidbody);
            Transform.Pose = Pose.Lerp(start, SpawnPoint.Pose, Maths.SmoothStep(progress));
            yield return Wait.NextFrame;

            // Cut short and sent to another socket within one frame: the newer flight has the say.
            if (flight != _flights)
                yield break;
        }

        IsInAnimation = false;
        Rigidbody.IsKinematic = IsFreezeOnSpawn && !CheckIsGrabbed();
        RespawnAnimationEnd?.Invoke(this);
    }
}
