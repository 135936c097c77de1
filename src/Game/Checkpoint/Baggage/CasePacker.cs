namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>A grid around this point, along the world's X and Z, on which props are laid out without overlapping.</summary>
internal sealed class CasePacker : Component
{
    /// <summary>Cells along X.</summary>
    internal required int Width;

    /// <summary>Cells along Z.</summary>
    internal required int Height;

    private bool[,] _gridOccupied = new bool[0, 0];

    /// <summary>Reserves a free place, and gives the world pose of a prop that rests there.</summary>
    public bool TryPlaceRandomly(Template<Prop> template, out Pose pose)
    {
        var prop = template.Prototype;
        foreach (var (x, y) in Corners(prop.Size).OrderBy(_ => Rng.Value))
        {
            if (!IsAreaFree(x, y, prop.Size))
                continue;

            MarkAreaOccupied(x, y, prop.Size, true);
            var rotation = Quaternion.FromTo(prop.PlacePoint.Up, Vector3.Up) * prop.Transform.Rotation;
            var middle = Transform.Position + GetCellCenterWorld(x, y, prop.Size);
            pose = new Pose(middle - rotation * prop.PlacePoint.LocalPosition, rotation);
            return true;
        }

        pose = Pose.Identity;
        return false;
    }

    public bool IsAreaFree(int x, int y, (int X, int Y) size) => Cells(x, y, size).All(cell => !_gridOccupied[cell.X, cell.Y]);

    public void MarkAreaOccupied(int x, int y, (int X, int Y) size, bool isOccupied)
    {
        foreach (var cell in Cells(x, y, size))
            _gridOccupied[cell.X, cell.Y] = isOccupied;
    }

    /// <summary>From the packer to the grid's first corner.</summary>
    public Vector3 GetOrigin() => new Vector3(Width, 0, Height) * Constants.CasePropSize * -0.5f;

    /// <summary>From the packer to the middle of an area.</summary>
    public Vector3 GetCellCenterWorld(int x, int y, (int X, int Y) size) =>
        GetOrigin() + new Vector3(x + size.X * 0.5f, 0, y + size.Y * 0.5f) * Constants.CasePropSize;

    protected override void Awake() => _gridOccupied = new bool[Width, Height];

    private static IEnumerable<(int X, int Y)> Cells(int x, int y, (int X, int Y) size)
    {
        for (var i = 0; i < size.X; i++)
        {
            for (var j = 0; j < size.Y; j++)
                yield return (x + i, y + j);
        }
    }

    /// <summary>Every cell at which an area of this size could begin.</summary>
    private IEnumerable<(int X, int Y)> Corners((int X, int Y) size) => Cells(0, 0, (Width - size.X + 1, Height - size.Y + 1));
}
