namespace GateDuty.Game.Tools.Photos;

/// <summary>The wall of saved photos, which it hangs one to a frame.</summary>
internal sealed class PhotoGallery : Component
{
    internal required Template<Photocard> PhotocardTemplate;

    /// <summary>The first card hangs at its origin.</summary>
    internal required Transform Container;
    internal int Columns = 3;

    /// <summary>Metres from one column, and one row, to the next.</summary>
    internal Vector2 Space = new(0.2f);

    protected override void Start() => Run(Hang());

    private IEnumerable<Wait> Hang()
    {
        var placed = 0;
        for (var id = 0; id < PhotoSaver.RingSize; id++)
        {
            if (!PhotoSaver.TryLoadPhoto(id, out var photo))
                continue;

            var (row, column) = Math.DivRem(placed++, Columns);
            var place = Container.TransformPoint(new Vector3(Space.X * column, Space.Y * row, 0));
            PhotocardTemplate.Create(new Pose(place, Container.Rotation), Container).SetupPhoto(photo);
            yield return Wait.NextFrame;
        }
    }
}
