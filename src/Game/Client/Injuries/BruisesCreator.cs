using GateDuty.Game.Client.Painting.Brushes;

namespace GateDuty.Game.Client.Injuries;

/// <summary>Paints a few coloured dabs around the place of a blow.</summary>
internal sealed class BruisesCreator : Service<BruisesCreator>
{
    internal required WorldspacePainter BruisesBrush;

    /// <summary>Their green is not used: on the layer it says how bruised the skin is.</summary>
    internal required Color[] Colors;

    /// <summary>A dab's radius in metres.</summary>
    internal float MinSize = 0.05f;

    internal float MaxSize = 0.1f;
    internal int MinCount = 2;

    /// <summary>One more than the most dabs.</summary>
    internal int MaxCount = 4;

    /// <summary>Metres by which a dab may stray along each axis.</summary>
    internal float MaxOffset = 0.1f;

    /// <summary>The brush has one dab a frame, so blows that land together are painted in turn.</summary>
    private bool _isBrushBusy;

    public static Vector3 RandomOffset(float range) =>
        new(Rng.Range(-range, range), Rng.Range(-range, range), Rng.Range(-range, range));

    public static Color RandomColor(Color a, Color b) =>
        new(Rng.Range(a.R, b.R), Rng.Range(a.G, b.G), Rng.Range(a.B, b.B), Rng.Range(a.A, b.A));

    public void CreateBruise(ClientConfig client, Vector3 worldPosition) => Run(Dab(client, worldPosition));

    private IEnumerable<Wait> Dab(ClientConfig client, Vector3 worldPosition)
    {
        // A head that has just been hit moves a long way in three frames.
        var head = client.HeadRigidbody.Transform;
        var place = head.InverseTransformPoint(worldPosition);
        while (_isBrushBusy)
            yield return Wait.NextFrame;

        _isBrushBusy = true;
        for (var left = Rng.Range(MinCount, MaxCount); left > 0 && client.Exists(); left--)
        {
            BruisesBrush.Color = RandomColor(Rng.Pick(Colors), Rng.Pick(Colors)) with { G = 1 };
            BruisesBrush.Draw(client, head.TransformPoint(place) + RandomOffset(MaxOffset), Rng.Range(MinSize, MaxSize));
            yield return Wait.NextFrame;
        }

        _isBrushBusy = false;
    }
}
