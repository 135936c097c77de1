namespace GateDuty.Engine.Rendering;

/// <summary>How many of its bones move each vertex.</summary>
public enum BoneQuality
{
    One = 1,
    Two = 2,
    Four = 4,
}
