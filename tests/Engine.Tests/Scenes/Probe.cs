namespace GateDuty.Engine.Tests.Scenes;

/// <summary>Writes its callbacks to a shared diary, and lets a test act inside any of them.</summary>
internal sealed class Probe(List<string> diary, int wakeOrder = 0) : Component
{
    public Dictionary<string, Action> During { get; } = [];

    public override int WakeOrder => wakeOrder;

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        diary.Add($"{Name} {callback}");
        During.GetValueOrDefault(callback)?.Invoke();
    }
}
