namespace GateDuty.Engine.Rendering.Effects;

/// <summary>A ribbon that starts at its entity and runs back along the way that it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> _oldestFirst = [];

    /// <summary>How long a point lasts. Default 0.3.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>How far it moves before it leaves another point, in metres. Default 0.02.</summary>
    public float Spacing { get; set; } = 0.02f;

    public bool IsEmitting { get; set; } = true;

    private protected override int PointCount => _oldestFirst.Count;

    /// <summary>Call after a jump, or the trail spans it.</summary>
    public void Clear() => _oldestFirst.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        while (_oldestFirst.Count > 0 && Time.Game - _oldestFirst[0].Time > Seconds)
            _oldestFirst.RemoveAt(0);

        var position = Transform.Position;
        if (IsEmitting && (_oldestFirst.Count == 0 || Vector3.Distance(_oldestFirst[^1].Position, position) >= Spacing))
            _oldestFirst.Add((position, Time.Game));
    }

    private protected override Vector3 WorldPoint(int index) => _oldestFirst[^(index + 1)].Position;
}
