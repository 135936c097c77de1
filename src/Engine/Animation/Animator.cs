namespace GateDuty.Engine.Animation;

/// <summary>
/// Plays a controller on the transforms at and below its own, found by name when it wakes. Every frame it writes all
/// that any of its clips animates, so whatever adjusts those transforms afterwards starts from a clean pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _values = [];
    private readonly Dictionary<string, float> _dampingRates = [];
    private readonly HashSet<string> _triggers = [];
    private readonly List<string> _passedEvents = [];
    private readonly LayerPlayer[] _layers;
    private readonly PoseMixer _mixer;
    private ChannelBinding[] _bindings = [];

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        _layers = [.. controller.Layers.Select(layer => new LayerPlayer(this, layer))];
        _mixer = new PoseMixer(controller);
    }

    /// <summary>Raised with the name of each clip event, once the frame's pose is complete.</summary>
    public event Action<string>? EventRaised;

    /// <summary>Raised as soon as the clips have been written: the moment for look-at and IK.</summary>
    public event Action? Posed;

    public AnimatorController Controller { get; }

    /// <summary>Multiplies game time for every layer. Default 1.</summary>
    public float Speed { get; set; } = 1;

    public override int WakeOrder => -1000;

    /// <summary>Rises whenever a condition finds a trigger set.</summary>
    internal int TriggersTaken { get; private set; }

    /// <summary>A parameter that was never set reads 0, or false.</summary>
    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _values[name] = value;

    /// <summary>Moves the parameter one frame's worth towards the value, which it reaches in about the damping time.</summary>
    public void SetFloat(string name, float value, float dampSeconds)
    {
        var rate = _dampingRates.GetValueOrDefault(name);
        SetFloat(name, Maths.SmoothDamp(GetFloat(name), value, ref rate, dampSeconds, Time.Delta));
        _dampingRates[name] = rate;
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Every layer sees it in the next animation pass, and then it is gone, taken or not.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>For the conditions of transitions.</summary>
    public bool IsTriggered(string name)
    {
        var isSet = _triggers.Contains(name);
        if (isSet)
            TriggersTaken++;
        return isSet;
    }

    /// <summary>0 for a layer that the controller lacks.</summary>
    public float GetLayerWeight(int layer) => HasLayer(layer) ? _layers[layer].Weight : 0;

    /// <summary>Does nothing for a layer that the controller lacks.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer))
            _layers[layer].Weight = Maths.Clamp01(weight);
    }

    /// <summary>The state that a layer is playing or fading to.</summary>
    public string CurrentState(int layer = 0) => _layers[layer].Current.Name;

    /// <summary>Fades every layer that has a state of this name to that state's start.</summary>
    public void CrossFade(string stateName, float seconds)
    {
        var isKnown = false;
        foreach (var player in _layers)
        {
            foreach (var state in player.Layer.StateList)
            {
                if (state.Name != stateName)
                    continue;

                player.Enter(state, seconds);
                isKnown = true;
            }
        }

        if (!isKnown)
            Log.Warning($"{this} has no state \"{stateName}\".");
    }

    public void Play(string stateName) => CrossFade(stateName, 0);

    /// <summary>Calls a handler for one clip event, for as long as the animator lives.</summary>
    public void On(string eventName, Action handler) => EventRaised += raised =>
    {
        if (raised == eventName)
            handler();
    };

    /// <summary>Moves on by some seconds and writes the pose. The world does this every frame while it is enabled.</summary>
    public void Advance(float seconds)
    {
        _mixer.Reset();
        foreach (var layer in _layers)
        {
            layer.Advance(seconds, _passedEvents);
            layer.MixInto(_mixer);
        }

        _triggers.Clear();
        for (var i = 0; i < _bindings.Length; i++)
            _bindings[i].Write(_mixer.Values[i]);
        Posed?.Invoke();
        RaiseEvents();
    }

    protected override void Awake()
    {
        var byName = new Dictionary<string, Transform>();
        var unvisited = new Queue<Transform>([Transform]);
        while (unvisited.TryDequeue(out var transform))
        {
            // Breadth first, so that a prop hung on a bone cannot steal the name of a bone nearer the root.
            byName.TryAdd(transform.Name, transform);
            foreach (var child in transform.Children)
                unvisited.Enqueue(child);
        }

        _bindings = Array.ConvertAll(
            Controller.Channels, channel => new ChannelBinding(channel, byName.GetValueOrDefault(channel.Target)));
        World.Current.Get<AnimationSystem>().Add(this);
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < _layers.Length;

    private void RaiseEvents()
    {
        try
        {
            foreach (var name in _passedEvents)
                EventRaised?.Invoke(name);
        }
        finally
        {
            _passedEvents.Clear();
        }
    }
}
