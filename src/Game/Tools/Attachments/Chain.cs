using GateDuty.Game.Client;

namespace GateDuty.Game.Tools.Attachments;

/// <summary>Lays as many links as it takes between two points, curving round the front of anyone who wears it.</summary>
internal sealed class Chain : Component
{
    /// <summary>In a wearer's space, how far the middle of the curve is drawn out.</summary>
    private static readonly Vector3 RoundTheBelly = new(0, -0.08f, 0.36f);

    internal required Transform From;
    internal required Transform To;
    internal required Transform[] Links;

    /// <summary>Metres from one link to the next.</summary>
    internal required float Pitch;
    internal required Handcuffs Handcuffs;

    protected override void LateUpdate()
    {
        if (!To.Exists())
            return;

        var wearer = Handcuffs.IsClosed ? Handcuffs.Main.Socketable.LastSocket?.GetInParents<ClientConfig>() : null;
        var (from, to) = (From.Position, To.Position);
        var middle = (from + to) / 2 + (wearer?.Root.TransformDirection(RoundTheBelly) ?? Vector3.Zero);
        var length = (Vector3.Distance(from, middle) + Vector3.Distance(middle, to) + Vector3.Distance(from, to)) / 2;
        var count = Math.Clamp((int)MathF.Ceiling(length / Pitch), 1, Links.Length);
        for (var i = 0; i < Links.Length; i++)
        {
            Links[i].Entity.SetActive(i < count);
            if (i >= count)
                continue;

            var along = (i + 0.5f) / count;
            var (near, far) = (Vector3.Lerp(from, middle, along), Vector3.Lerp(middle, to, along));
            Links[i].Pose =
                new Pose(Vector3.Lerp(near, far, along), Quaternion.LookRotation(far - near) * Quaternion.Euler(0, 0, 90 * i));
        }
    }
}
