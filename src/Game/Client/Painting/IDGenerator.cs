namespace GateDuty.Game.Client.Painting;

/// <summary>Numbers paintables and painters alike, from 1.</summary>
internal sealed class IDGenerator
{
    private int _id;

    public static int GetNext() => ++World.Current.Get<IDGenerator>()._id;
}
