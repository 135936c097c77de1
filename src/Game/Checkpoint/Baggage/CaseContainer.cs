using GateDuty.Engine.Physics;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>The inside of a case: keeps track of what lies in its trigger, and of what that weighs.</summary>
internal sealed class CaseContainer : Component, ITriggerEnter, ITriggerExit
{
    private readonly List<Prop> _props = [];
    private readonly List<PropMass> _propMass = [];

    public event Action? OnMassUpdate;

    /// <summary>Kilograms.</summary>
    public float TotalWeight { get; private set; }

    public IReadOnlyList<Prop> GetAllProps()
    {
        ForgetDestroyed();
        return _props;
    }

    public void AddProp(Prop? prop) => Add(_props, prop);

    public void RemoveProp(Prop? prop) => Remove(_props, prop);

    public void AddPropMass(PropMass? item) => Add(_propMass, item);

    public void RemovePropMass(PropMass? item) => Remove(_propMass, item);

    public void OnTriggerEnter(Collider other)
    {
        AddProp(other.Body?.Get<Prop>());
        AddPropMass(other.Body?.Get<PropMass>());
    }

    public void OnTriggerExit(Collider other)
    {
        RemoveProp(other.Body?.Get<Prop>());
        RemovePropMass(other.Body?.Get<PropMass>());
    }

    /// <summary>What is destroyed leaves the trigger without an exit.</summary>
    protected override void Update() => ForgetDestroyed();

    private void ForgetDestroyed()
    {
        if (_props.RemoveAll(static prop => !prop.Exists()) + _propMass.RemoveAll(static item => !item.Exists()) > 0)
            RecalculateTotalMass();
    }

    private void Add<T>(List<T> items, T? item)
        where T : Component
    {
        if (!item.Exists() || items.Contains(item))
            return;

        items.Add(item);
        RecalculateTotalMass();
    }

    private void Remove<T>(List<T> items, T? item)
        where T : Component
    {
        if (item is not null && items.Remove(item))
            RecalculateTotalMass();
    }

    private void RecalculateTotalMass()
    {
        // Rounded to grams, or a case that reads exactly the limit could be over it by a rounding error.
        TotalWeight = MathF.Round(_props.Sum(prop => prop.Mass) + _propMass.Sum(item => item.GetMass()), 3);
        OnMassUpdate?.Invoke();
    }
}
