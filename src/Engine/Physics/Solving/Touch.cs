/*
 * Follows one pair of shapes and turns the solver's contacts into enter, stay and exit calls.
 * Begin sets the pair, Collect may run several times in a step, and Deliver closes the step. The
 * first Collect after a Deliver goes through BeginStep, which resets the impulse and notes the
 * speeds; _wasSolved tells Deliver whether that happened. _isTouching carries over from step to
 * step and decides which call is due.
 */
using Jitter2.Dynamics;

namespace GateDuty.Engine.Physics.Solving;

/// <summary>Two shapes that the solver holds contacts for, seen from the first. They count as touching once they push.</summary>
internal sealed class Touch
{
    private readonly ContactPoint[] _points = new ContactPoint[Collision.MaxContacts];
    private SolverShape _first = null!;
    private SolverShape _second = null!;
    private int _pointCount;
    /// <summary>
    /// Newton seconds over the whole step, in the direction that pushes the first shape.
    /// </summary>
    private Vector3 _impulse;
    private Vector3 _relativeVelocity;
    /// <summary>
    /// The mass that the pair's approach acts with, or 0 when neither body is swept. Two bodies of
    /// 2 kg give 1 / (0.5 + 0.5) = 1 kg; against scenery it is the body's own mass.
    /// </summary>
    private float _sweptMass;
    private bool _wasSolved;
    private bool _hasContacts;
    private bool _isTouching;

    public (ulong, ulong) Key => (_first.ShapeId, _second.ShapeId);

    private bool AreBothPresent => _first.Collider.IsActiveAndEnabled && _second.Collider.IsActiveAndEnabled;

    public void Begin(SolverShape first, SolverShape second)
    {
        (_first, _second) = (first, second);
        (_pointCount, _isTouching, _wasSolved) = (0, false, false);
    }

    /// <summary>Lets go of the shapes, which may belong to a scene that is gone, while the touch waits as a spare.</summary>
    public void End() => (_first, _second) = (null!, null!);

    public void Collect(ref ContactData contacts)
    {
        if (!_wasSolved)
            BeginStep(ref contacts);
        if (!_hasContacts)
            return;

        // Points are replaced by each solve while impulses add up, so a step reports its last
        // points and its whole push.
        _pointCount = 0;
        if ((contacts.UsageMask & ContactData.MaskContact0) != 0)
            Collect(contacts.Contact0);
        if ((contacts.UsageMask & ContactData.MaskContact1) != 0)
            Collect(contacts.Contact1);
        if ((contacts.UsageMask & ContactData.MaskContact2) != 0)
            Collect(contacts.Contact2);
        if ((contacts.UsageMask & ContactData.MaskContact3) != 0)
            Collect(contacts.Contact3);
    }

    /// <summary>False when the pair is over.</summary>
    public bool Deliver(Jitter2.World world)
    {
        var wasSolved = _wasSolved;
        _wasSolved = false;
        // The pair was not solved but Jitter still keeps it, as when both bodies sleep.
        // _isTouching is left alone, so that waking brings a stay and not a second enter.
        if (!wasSolved && world.GetArbiter(_first.ShapeId, _second.ShapeId, out _))
            return true;

        var wasTouching = _isTouching;
        // A push is needed to begin touching, but contacts alone are enough to go on.
        _isTouching = wasSolved && _hasContacts && (wasTouching || _impulse != Vector3.Zero);
        if (!wasSolved)
            _impulse = Vector3.Zero;

        if (_isTouching && wasTouching)
            Tell<ICollisionStay>(static (listener, collision) => listener.OnCollisionStay(collision));
        else if (_isTouching)
            Enter();
        else if (wasTouching)
            Tell<ICollisionExit>(static (listener, collision) => listener.OnCollisionExit(collision));
        return wasSolved;
    }

    /// <summary>
    /// Zero stands for a body that no impulse can move.
    /// </summary>
    private static float InverseMassOf(SolverBody body) => body.IsDynamic ? 1 / body.Owner!.Mass : 0;

    private void BeginStep(ref ContactData contacts)
    {
        var (first, second) = (_first.Body!, _second.Body!);
        var friction = _first.Collider.Friction * _second.Collider.Friction;
        // The geometric mean: 0.4 and 0.9 give the root of 0.36, which is 0.6. The cap on the
        // product holds the result to 10.
        contacts.Friction = friction > 0 ? MathF.Sqrt(MathF.Min(friction, 100)) : 0;
        _wasSolved = true;
        _hasContacts = (contacts.UsageMask & ContactData.MaskContactAll) != 0;
        _impulse = Vector3.Zero;
        // Taken from the start of the step, before the solver has slowed either body. Enter needs
        // the speed at which they met.
        _relativeVelocity = second.StartVelocity - first.StartVelocity;
        var isSwept = first.Native.EnableCcd || second.Native.EnableCcd;
        // Two bodies without inverse mass would divide by zero, hence the floor.
        _sweptMass = isSwept ? 1 / MathF.Max(InverseMassOf(first) + InverseMassOf(second), Maths.Tiny) : 0;
    }

    private void Collect(in ContactData.Contact contact)
    {
        // A swept contact is made while the two are still apart, and they meet nearer the slower one.
        var (first, second) = (_first.Body!, _second.Body!);
        // Contact offsets run from a body's centre of mass, so they are added to where that centre
        // was as the step began.
        var point = first.StartVelocity.LengthSquared() < second.StartVelocity.LengthSquared()
            ? first.StartCenter + contact.RelativePosition1.InMetres
            : second.StartCenter + contact.RelativePosition2.InMetres;
        var normal = -(Vector3)contact.Normal;
        _points[_pointCount++] = new ContactPoint(point, normal);
        // Speed is scaled by 8 and mass is not, so one division is enough: 4 becomes 0.5.
        _impulse += normal * (contact.Impulse / SolverUnits.PerMetre);
    }

    private void Enter()
    {
        // A swept body may be braked over two steps, in shares that depend on where they fell. Report the whole blow.
        var direction = _impulse.Normalized;
        // The impulse that would stop the approach: 3 m/s at 1 kg gives 3. It is 0 for a pair that
        // is not swept, and then neither branch below runs.
        var whole = Vector3.Dot(_relativeVelocity, direction) * _sweptMass;
        if (whole > _impulse.Length())
            _impulse = direction * whole;
        // A whole above 0 means _sweptMass is too, so the division is sound and gives back the
        // speed of approach.
        if (whole > 0)
            Rebound(direction, whole / _sweptMass);
        Tell<ICollisionEnter>(static (listener, collision) => listener.OnCollisionEnter(collision));
    }

    /// <summary>That braking also leaves the solver no speed to bounce with.</summary>
    private void Rebound(Vector3 direction, float approach)
    {
        var bounciness = Maths.Clamp01(MathF.Max(_first.Collider.Bounciness, _second.Collider.Bounciness));
        var (first, second) = (_first.Collider.Holder, _second.Collider.Holder);
        // First minus second, the reverse of _relativeVelocity, so it is positive when they
        // separate.
        var parting = Vector3.Dot((first?.Velocity ?? default) - (second?.Velocity ?? default), direction);
        // An approach of 4 with bounciness 0.5 should part at 2; if they part at 0.5, then 1.5 is
        // lacking. A pair that already parts fast enough gets nothing.
        var lacking = approach * bounciness - parting;
        if (bounciness == 0 || lacking <= 0)
            return;

        // Equal and opposite, so momentum is kept between two bodies. Scenery has no holder and is
        // passed over.
        first?.AddForce(direction * (lacking * _sweptMass), ForceMode.Impulse);
        second?.AddForce(direction * (-lacking * _sweptMass), ForceMode.Impulse);
    }

    private void Tell<TListener>(Action<TListener, Collision> call)
    {
        // Both are read before any listener runs, so what the first one does cannot keep the
        // second from hearing.
        var (firstHears, secondHears) = (_first.Entry.HearsCollisions, _second.Entry.HearsCollisions);
        if (!(firstHears || secondHears) || !AreBothPresent)
            return;

        var points = _points.AsSpan(0, _pointCount);
        var collision = new Collision(_first.Collider, _second.Collider, points, _impulse, _relativeVelocity);
        if (firstHears)
            _first.Entry.Tell(collision, call);
        if (secondHears)
            _second.Entry.Tell(collision.Mirrored(), call);
    }
}
