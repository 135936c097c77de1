using GateDuty.Engine.Physics;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Arrests;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Client.Motion;
using GateDuty.Game.Client.States;
using GateDuty.Game.Services.Configuration;

namespace GateDuty.Game.Client.Queue;

/// <summary>Creates the day's clients, moves the line up and sends the first in it to the desk.</summary>
internal sealed class QueueController : Service<QueueController>
{
    internal required Template<ClientConfig>[] ClientTemplates;

    /// <summary>The space in front of the desk. A client who stands up outside it goes home.</summary>
    internal required BoxCollider WorkArea;

    internal ClientConfig? StewardConfig;
    internal ClientConfig? PoliceConfig;
    internal int MaxClients = 3;

    /// <summary>How many stand in the line already when the day begins.</summary>
    internal int PreInstanceClientsAmount = 2;

    /// <summary>The queue point of the first of them.</summary>
    internal int PreInstanceQueueIndex = 2;

    /// <summary>Queue points from one of them to the next.</summary>
    internal int PreInstancedClientsInterval = 4;

    internal float MinSpawnTime = 3;
    internal float MaxSpawnTime = 10;

    private readonly List<ClientConfig> _clients = [];
    private ClientConfig? _currentClient;
    private ClientConfig? _arrivedClient;
    private int _count;
    private bool _stop;

    /// <summary>Raised once for each client, when they first stand at the desk.</summary>
    public event Action<ClientConfig>? OnNewClientIdle;

    /// <summary>In the order that they came, the one being served included.</summary>
    public IReadOnlyList<ClientConfig> Clients => _clients;

    /// <summary>The client being served, from before they walk up until they have left.</summary>
    public ClientConfig? ClientConfig => _currentClient.OrNull();

    /// <summary>Whether a client stands waiting at the desk.</summary>
    public bool IsClientIdle => ClientConfig?.StateMachine.IsState(ClientStates.Idle) ?? false;

    private static List<Transform> Points => Waypoints.Instance.QueuePoints;

    /// <summary>Freezes the line for the rest of the day.</summary>
    public void Stop() => _stop = true;

    /// <summary>Takes a leaving client off the list, unless the current one has yet to walk up.</summary>
    public void RemoveFromQueue(ClientConfig client)
    {
        if (_currentClient.Exists() != client.Exists() || ClientConfig is { IsInQueue: true })
            return;

        if (_clients.Remove(client))
            _currentClient = null;
    }

    public void DeactivateInPool(ClientConfig client) => client.Entity.Destroy();

    protected override void Start()
    {
        for (var i = 0; i < PreInstanceClientsAmount; i++)
        {
            var index = PreInstanceQueueIndex + i * PreInstancedClientsInterval;
            CreateClient(index).TargetIndexInQueue = index;
        }

        Run(KeepLineFilled());
    }

    protected override void Update()
    {
        // One who left without being taken off the list would otherwise head it for ever.
        _clients.RemoveAll(static client => !client.Exists());
        if (_clients.Count == 0 || _stop)
            return;

        var current = ClientConfig ?? ServeFirst();
        if (current != _arrivedClient && current.StateMachine.IsState(ClientStates.Idle))
            AnnounceArrival(current);
        if (IsAnyoneIn(ClientStates.RejectJetpack))
            return;

        StepLine();
        if (!IsAnyoneIn(ClientStates.Fight) && !TryAssignPlaces())
            return;

        if (current.IsInQueue && current.Locomotion.IsFinished)
            SendToDesk(current);
    }

    private static void SendToDesk(ClientConfig client)
    {
        client.StateMachine.ChangeState(ClientStates.Walk);
        ConveyorService.Existing?.Create();
    }

    private IEnumerable<Wait> KeepLineFilled()
    {
        while (true)
        {
            var seconds = Rng.Range(MinSpawnTime, MaxSpawnTime);
            if (_clients.Count < MaxClients)
                CreateClient(Points.IndexOf(Waypoints.Instance.QueueSpawnPoint));
            yield return Wait.Seconds(seconds);
        }
    }

    private ClientConfig CreateClient(int index)
    {
        var client = Rng.Pick(ClientTemplates).Create(Points[index].Pose, Transform);
        client.CurrentIndexInQueue = index;

        _count++;
        var vipTurn = HexwellConfig.RemoteConfig.VipClientTurn;
        if (vipTurn != 0 && _count % vipTurn == 0)
            client.IsVip = client.Invulnerable = true;

        _clients.Add(client);
        client.StateMachine.ChangeState(ClientStates.Queue);
        return client;
    }

    private ClientConfig ServeFirst()
    {
        var client = _currentClient = _clients[0];
        GameManager.Instance.ClientStarted(client);
        return client;
    }

    private void AnnounceArrival(ClientConfig client)
    {
        _arrivedClient = client;
        client.Invulnerable = client.IsVip;
        ArrestSystem.Existing?.Unblock(ArrestSystem.TicketGivenReason);
        OnNewClientIdle?.Invoke(client);
    }

    private bool IsAnyoneIn(ClientStates state)
    {
        foreach (var client in _clients)
        {
            if (client.StateMachine.IsState(state))
                return true;
        }

        return false;
    }

    private void StepLine()
    {
        foreach (var client in _clients)
        {
            var isInPlace = client.CurrentIndexInQueue == client.TargetIndexInQueue;
            if (!client.IsInQueue || isInPlace || !client.HasReachedCurrentPoint(Points))
                continue;

            // The first step from the very back is made out of sight.
            var style = client.StepTowardsTarget();
            if (client.CurrentIndexInQueue == Points.Count - 2)
                style &= ~MoveStyle.Animation;
            client.Locomotion.SetTarget(Points[client.CurrentIndexInQueue], style);
        }
    }

    /// <summary>False when more are waiting than the line has points.</summary>
    private bool TryAssignPlaces()
    {
        var place = 0;
        foreach (var client in _clients)
        {
            if (!client.IsInQueue)
                continue;
            if (place == Points.Count)
                return false;

            client.TargetIndexInQueue = place++;
        }

        return true;
    }
}
