namespace GateDuty.Game.Client.Injuries;

/// <summary>A swelling that is one of the head's blend shapes.</summary>
internal sealed class BruiseShape : Swelling
{
    internal required int Blendshape;
    internal required Transform Point;

    public override Vector3 Position => Point.Position;
}
