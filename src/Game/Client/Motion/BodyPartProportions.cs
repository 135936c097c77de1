namespace GateDuty.Game.Client.Motion;

/// <summary>A change to one bone. The offset is added every frame, so it suits only a bone whose position is animated.</summary>
internal sealed record BodyPartProportions(Transform Transform)
{
    public Vector3 Offset { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;
}
