namespace GateDuty.Game.Client.Painting;

/// <summary>Something with surfaces that a brush can paint.</summary>
internal interface IPaintableContainer
{
    List<Paintable> Paintables { get; }
}
