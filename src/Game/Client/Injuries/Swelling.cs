namespace GateDuty.Game.Client.Injuries;

/// <summary>A part of a face that grows a step with every hard blow near it.</summary>
internal abstract class Swelling
{
    /// <summary>Metres within which a blow counts.</summary>
    internal float Distance = 0.1f;

    internal int HitsToGrow = 10;

    public float Hits
    {
        get;
        set => field = Math.Clamp(value, 0, HitsToGrow);
    }

    /// <summary>0..1.</summary>
    public float Growth => Hits / HitsToGrow;

    public abstract Vector3 Position { get; }
}
