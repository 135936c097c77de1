namespace GateDuty.Engine.Ui;

/// <summary>Lines up its active children, each at its own size, from the top left: a row, a column or a grid.</summary>
public sealed class Layout : Widget
{
    private readonly List<UiRect> _items = [];

    /// <summary>Children in each line: 1 makes a column. Default: all, which makes a row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public float Spacing { get; set; }

    /// <summary>Kept clear at the sides (X) and at the top and bottom (Y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children go in the room that is left. Default: the centre.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as its children.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public static Layout Row(float spacing = 0) => new() { Spacing = spacing };

    public static Layout Column(float spacing = 0) => Grid(1, spacing);

    public static Layout Grid(int columns, float spacing = 0) => new() { Columns = columns, Spacing = spacing };

    protected internal override void Arrange()
    {
        CollectItems();
        var content = MeasureContent();
        var fitted = content + 2 * Padding - Rect.Size + Rect.OwnSize;
        Rect.OwnSize = new Vector2(FitsWidth ? fitted.X : Rect.OwnSize.X, FitsHeight ? fitted.Y : Rect.OwnSize.Y);

        var room = new Area(Rect.Area.Min + Padding, Rect.Area.Max - Padding);
        var top = room.Max.Y - (room.Size.Y - content.Y) * (1 - Alignment.Pivot.Y);
        for (var first = 0; first < _items.Count; first = EndOfLine(first))
        {
            var line = MeasureLine(first);
            var left = room.Min.X + (room.Size.X - line.X) * Alignment.Pivot.X;
            for (var i = first; i < EndOfLine(first); i++)
            {
                var (item, size) = (_items[i], _items[i].Size);
                var corner = new Vector2(left, top - line.Y + (line.Y - size.Y) * Alignment.Pivot.Y);
                item.Slot = corner + size * item.Anchor.Pivot;
                item.FollowAnchor();
                left += size.X + Spacing;
            }

            top -= line.Y + Spacing;
        }
    }

    private void CollectItems()
    {
        _items.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child.Entity.IsActiveSelf && child.Get<UiRect>() is { IgnoresLayout: false } rect)
                _items.Add(rect);
        }
    }

    private int EndOfLine(int first) => first + Math.Min(Columns, _items.Count - first);

    private Vector2 MeasureLine(int first)
    {
        var size = new Vector2(-Spacing, 0);
        for (var i = first; i < EndOfLine(first); i++)
            size = new Vector2(size.X + _items[i].Size.X + Spacing, MathF.Max(size.Y, _items[i].Size.Y));
        return size;
    }

    private Vector2 MeasureContent()
    {
        var size = new Vector2(0, -Spacing);
        for (var first = 0; first < _items.Count; first = EndOfLine(first))
        {
            var line = MeasureLine(first);
            size = new Vector2(MathF.Max(size.X, line.X), size.Y + line.Y + Spacing);
        }

        return Vector2.Max(size, Vector2.Zero);
    }
}
