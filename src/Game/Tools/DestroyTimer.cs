namespace GateDuty.Game.Tools;

/// <summary>Destroys its entity after a while of game time.</summary>
internal sealed class DestroyTimer : Component
{
    private float _timer;

    /// <summary>Seconds. Default 5.</summary>
    public float DestroyTime { get; set; } = 5;

    public void Reset() => _timer = 0;

    protected override void Update()
    {
        if (DestroyTime > _timer)
            _timer += Time.Delta;
        else
            Entity.Destroy();
    }
}
