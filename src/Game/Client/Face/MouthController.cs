using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Client.Face;

/// <summary>Opens the jaw for a tool that fits, sets the tool working once it is in, and holds it until it is done.</summary>
internal sealed class MouthController : Component
{
    internal required ClientConfig ClientConfig;
    internal required ConfigurableJoint MouthBone;
    internal required SocketBase Socket;

    /// <summary>Euler degrees of the jaw's joint.</summary>
    internal required Vector3 MouthOpenRotation;

    /// <inheritdoc cref="MouthOpenRotation"/>
    internal Vector3 MouthCloseRotation;

    private readonly Dictionary<MouthToolBase, Action<bool>> _endHandlers = [];

    public bool IsOpen { get; private set; }

    /// <summary>Opens for an item, unless a tool of another kind is in the mouth.</summary>
    public void Open(Socketable item) => IsOpen = Socket.CanAttach =
        !Socket.IsAttached || item.Get<MouthToolBase>()?.Category == Socket.Socketables[0].Get<MouthToolBase>()?.Category;

    public void Close() => IsOpen = false;

    protected override void Start()
    {
        Socket.Hovered += Open;
        Socket.Unhovered += OnUnhovered;
        Socket.Attached += SelectStart;
        Socket.Unattached += SelectEnd;
    }

    protected override void LateUpdate() =>
        MouthBone.TargetRotation = Quaternion.Euler(IsOpen ? MouthOpenRotation : MouthCloseRotation);

    protected override void OnDestroy()
    {
        Socket.Hovered -= Open;
        Socket.Unhovered -= OnUnhovered;
        Socket.Attached -= SelectStart;
        Socket.Unattached -= SelectEnd;
        foreach (var tool in _endHandlers.Keys.ToArray())
            StopListening(tool);
    }

    private void OnUnhovered(Socketable item) => Close();

    private void SelectStart(Socketable item, bool isForced)
    {
        Close();
        Run(BeginOnceLetGo(item));
    }

    private void SelectEnd(Socketable item)
    {
        if (item.Get<MouthToolBase>() is not { } tool)
            return;

        // Otherwise the tool's next use, in another mouth, would lock or empty this one.
        StopListening(tool);
        Open(item);
        if (tool.IsActive)
            tool.End(false);
    }

    private IEnumerable<Wait> BeginOnceLetGo(Socketable item)
    {
        yield return Wait.While(item.Pickup.CheckIsGrabbed);
        if (!Socket.Socketables.Contains(item) || item.Get<MouthToolBase>() is not { } tool)
            yield break;

        StopListening(tool);
        tool.OnBegin += HoldFast;
        tool.OnEnd += _endHandlers[tool] = spitOut =>
        {
            StopListening(tool);
            if (spitOut)
                SpitOut(item);
        };
        tool.Begin(ClientConfig);
    }

    private void SpitOut(Socketable item)
    {
        Socket.ForceUnattach(item, dueToDisabling: false);

        // No hover will end to shut the jaw again.
        Close();
    }

    private void HoldFast() => Socket.CanUnattach = false;

    private void StopListening(MouthToolBase tool)
    {
        if (!_endHandlers.Remove(tool, out var onEnd))
            return;

        tool.OnBegin -= HoldFast;
        tool.OnEnd -= onEnd;
        Socket.CanUnattach = true;
    }
}
