namespace GateDuty.Engine.Input;

/// <summary>
/// A world's keyboard and mouse. The window or a test feeds it, and what they feed takes effect when a frame begins.
/// The game reads it through <see cref="Keyboard"/>, <see cref="Mouse"/> and <see cref="Controls"/>.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Change> _changes = new();
    private int _frame = Time.Frame;
    private int _lastClaimedFrame = -1;
    private int _claims;

    private enum ChangeKind
    {
        Press,
        Release,
        Position,
        Motion,
        Scroll,
    }

    public static InputState Current => World.Current.Get<InputState>();

    /// <summary>Without it the cursor is free. Losing it lets go of every key. Default true.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            if (!value)
                ReleaseAll();
        }
    } = true;

    /// <summary>The state as of this frame, whichever system asks first.</summary>
    internal static InputState ThisFrame => Current.CatchUp();

    internal HashSet<Key> Held { get; } = [];

    internal HashSet<Key> Pressed { get; } = [];

    internal HashSet<Key> Released { get; } = [];

    internal Vector2 Position { get; private set; }

    internal Vector2 Motion { get; private set; }

    internal float Scrolled { get; private set; }

    internal bool WantsCapture { get; set; }

    internal bool IsClaimed => _claims > 0;

    /// <summary>
    /// A claim covers the whole frame in which it ends, or the click that closes a screen would reach the world.
    /// </summary>
    internal bool ReachesWorld => !IsClaimed && _lastClaimedFrame != Time.Frame && !World.Current.IsFrozen;

    public void Press(Key key) => Feed(new Change(ChangeKind.Press, key));

    public void Release(Key key) => Feed(new Change(ChangeKind.Release, key));

    /// <summary>Puts the cursor at a pixel, counted from the bottom left.</summary>
    public void PointAt(Vector2 position) => Feed(new Change(ChangeKind.Position, Amount: position));

    /// <summary>Adds mouse travel, in counts right and up. It does not move the cursor.</summary>
    public void Move(Vector2 motion) => Feed(new Change(ChangeKind.Motion, Amount: motion));

    /// <summary>Turns the wheel by notches; away from the player is positive.</summary>
    public void Scroll(float notches) => Feed(new Change(ChangeKind.Scroll, Amount: new Vector2(0, notches)));

    internal void AddClaims(int count)
    {
        _claims += count;
        _lastClaimedFrame = Time.Frame;
    }

    private void Feed(Change change) => CatchUp()._changes.Enqueue(change);

    private void ReleaseAll()
    {
        CatchUp()._changes.Clear();
        foreach (var key in Held)
            Release(key);
    }

    private InputState CatchUp()
    {
        while (_frame < Time.Frame)
        {
            _frame = _changes.Count > 0 ? _frame + 1 : Time.Frame;
            BeginFrame();
        }

        return this;
    }

    private void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Motion = Vector2.Zero;
        Scrolled = 0;
        while (_changes.TryPeek(out var change) && !MustWait(change))
            Apply(_changes.Dequeue());
    }

    /// <summary>A key changes once a frame and a click stays where it was made, so the quickest tap is seen whole.</summary>
    private bool MustWait(Change change) => change.Kind switch
    {
        ChangeKind.Press or ChangeKind.Release => HasChanged(change.Key),
        ChangeKind.Position => HasChanged(Key.MouseLeft),
        _ => false,
    };

    private bool HasChanged(Key key) => Pressed.Contains(key) || Released.Contains(key);

    private void Apply(Change change)
    {
        switch (change.Kind)
        {
            case ChangeKind.Press when Held.Add(change.Key):
                Pressed.Add(change.Key);
                break;
            case ChangeKind.Release when Held.Remove(change.Key):
                Released.Add(change.Key);
                break;
            case ChangeKind.Position:
                Position = change.Amount;
                break;
            case ChangeKind.Motion:
                Motion += change.Amount;
                break;
            case ChangeKind.Scroll:
                Scrolled += change.Amount.Y;
                break;
        }
    }

    private readonly record struct Change(ChangeKind Kind, Key Key = Key.None, Vector2 Amount = default);
}
