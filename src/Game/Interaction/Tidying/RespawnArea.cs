using GateDuty.Engine.Physics;

namespace GateDuty.Game.Interaction.Tidying;

/// <summary>The boxes within which a dropped item may stay, as they were when the area woke.</summary>
internal sealed class RespawnArea : Component
{
    internal required BoxCollider[] Boxes;
    internal bool InitAsGlobalArea;

    private Bounds[] _bounds = [];

    /// <summary>The area of every pickup that has none of its own.</summary>
    public static RespawnArea? Instance => World.Current.Find<RespawnArea>().OrNull();

    public bool Contains(Vector3 point)
    {
        foreach (var box in _bounds)
        {
            if (box.Contains(point))
                return true;
        }

        return false;
    }

    protected override void Awake()
    {
        if (InitAsGlobalArea)
            World.Current.Provide(this);
        _bounds = [.. Boxes.Select(box => Bounds.Around(box.Center, box.Size).Transformed(box.Transform.LocalToWorld))];
    }
}
