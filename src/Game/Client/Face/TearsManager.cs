/*
 * Start fills the queue with inactive tears, and GetTearPiece moves the front one to the back, so
 * a tear comes round again after as many calls as the queue is long. Dequeue throws on an empty
 * queue, so Start must have run first. Tears in use stay queued too, which lets OnDestroy reach
 * them.
 */
namespace GateDuty.Game.Client.Face;

/// <summary>Hands out a fixed ring of tears, reusing the oldest whatever it is doing.</summary>
internal sealed class TearsManager : Service<TearsManager>
{
    internal required Template<Tear> TearTemplate;
    /// <summary>
    /// At 100, one face weeping every 0.2 seconds needs 20 seconds to come round, longer than the
    /// 8-second maximum delay.
    /// </summary>
    internal int MaxProjectiles = 100;

    /// <summary>Metres across.</summary>
    internal float ScaleMin = 0.01f;

    internal float ScaleMax = 0.02f;
    internal float DissolveDelayMin = 4;
    internal float DissolveDelayMax = 8;

    private readonly Queue<Tear> _tearPieces = new();

    /// <summary>The caller prepares and places it.</summary>
    public static Tear GetTearPiece()
    {
        var ring = Instance._tearPieces;
        var tear = ring.Dequeue();
        ring.Enqueue(tear);
        return tear;
    }

    protected override void Awake()
    {
        if (IsDuplicate)
            Remove();
    }

    protected override void Start()
    {
        for (var i = 0; i < MaxProjectiles; i++)
        {
            var tear = TearTemplate.Create(Transform);
            tear.Transform.LocalScale = new Vector3(Rng.Range(ScaleMin, ScaleMax));
            tear.DissolveDelay = Rng.Range(DissolveDelayMin, DissolveDelayMax);
            tear.Seed = Rng.Range(0f, 100f);
            tear.Entity.SetActive(false);
            _tearPieces.Enqueue(tear);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var tear in _tearPieces)
            tear.Entity.Destroy();
    }
}
