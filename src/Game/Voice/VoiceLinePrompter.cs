/*
 * Turns game events around one client into text prompts for AiSenderReciever. A new client goes
 * through SetupNewClient and HandOver, which waits for the previous farewell, and then Bind, which
 * resets the flags, retargets the voice and body, moves the event subscriptions and builds a fresh
 * Character. From then on the handlers describe each event to Send, which stores it in the
 * Character and sends the whole Character as the prompt. Until the first Bind there is no
 * Character, and prompts are dropped.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Voice.Lines;
using GateDuty.Game.Voice.Playback;
using GateDuty.Game.Voice.Talking;

namespace GateDuty.Game.Voice;

/// <summary>Tells the client being served what the player has done, so that it can answer.</summary>
internal sealed class VoiceLinePrompter : Service<VoiceLinePrompter>
{
    private const string LastWarning =
        "Player slapped you again, if they slap you once more you will start fighting them, you need to tell them about it in " +
        "accordance with your personality. The voicelinepriority for this reply needs to be 100";

    private const float LongestFarewellSeconds = 5;

    internal required AISenderReciever AiSenderReciever;
    internal required TalkingBody Body;
    internal bool IsAirport;
    internal Mesh? Head;

    /// <summary>Seconds within which the same action is not reported again.</summary>
    internal float MinTimeBetweenCustomVoiceLines = 1.5f;

    /// <summary>The names of items that are put on and taken off in silence.</summary>
    internal IReadOnlyList<string> UnsocketsToIgnore = [];

    private Character? _character;
    /// <summary>
    /// Undoes the subscriptions made for the bound client; null until the first Bind.
    /// </summary>
    private Action? _unsubscribe;
    private Routine? _handover;
    private bool _hasEntryPrompted;
    private bool _hasVerdict;
    private float _lastCustomVoicelinetime;

    public ClientConfig? Client { get; private set; }

    public string LastCustomVoiceline { get; private set; } = "";

    public void InvokeCustomPlayerActionVoiceLine(string action)
    {
        // Only an immediate repeat is dropped, and it does not renew the time: with 1.5 seconds,
        // the same action at 10.0 and 11.0 is sent once, and goes out again at 11.5. A different
        // action in between lets the first one through at once.
        if (action == LastCustomVoiceline && Time.Game - _lastCustomVoicelinetime < MinTimeBetweenCustomVoiceLines)
            return;

        (LastCustomVoiceline, _lastCustomVoicelinetime) = (action, Time.Game);
        Send(action);
    }

    public void KnockedOut()
    {
        StopVoiceLine();
        InvokeCustomPlayerActionVoiceLine("player knocked you out");
    }

    /// <summary>Moves the voice to a client, once the one before has finished answering its verdict.</summary>
    public void SetupNewClient(ClientConfig client)
    {
        // Stopping a handover that is still waiting keeps an earlier client from being bound after
        // this one.
        _handover?.Stop();
        _handover = Run(HandOver(client));
    }

    public void SendStartPrompt()
    {
        // Bind sets Client before it creates the first Character, so a Character that is not null
        // also means that Client is set below.
        if (_hasEntryPrompted || _character is null)
            return;

        _hasEntryPrompted = true;
        // Read again here because the socket may have changed since Bind; a client with no mouth
        // socket counts as unoccupied.
        _character.MouthOccupied = Client!.Sockets.Find(socket => socket.Category == SocketCategory.Mouth)?.IsAttached ?? false;
        StopVoiceLine();
        Send(_character.PlayersAction);
    }

    public void StopVoiceLine() => AiSenderReciever.StopAllVoiceLines();

    public bool IsMouthOccupied() => _character?.MouthOccupied ?? false;

    /// <summary>
    /// The personality arrives by event and goes to whichever Character is current; with none yet
    /// it is dropped.
    /// </summary>
    public void OnPersonalityGenerated(string personality) => _character?.Personality = personality;

    /// <summary>A development aid, for hearing every answer to a slap.</summary>
    public void Invoke100VoiceLines() => Run(SlapRepeatedly());

    /// <summary>A development aid, for trying lip sync on one known head.</summary>
    public void FuckItEveryOneGetsTheSameHead() => Client?.EmotionsController.Head.Mesh = Head;

    public void InvokeHitVoiceLine() => Log.Info(nameof(InvokeHitVoiceLine));

    public void InvokeItemRemovedVoiceLine() => Log.Info(nameof(InvokeItemRemovedVoiceLine));

    protected override void Awake()
    {
        if (IsDuplicate)
            Remove();
    }

    protected override void Start()
    {
        AiSenderReciever.OnPersonalityGenerated += OnPersonalityGenerated;
        GameManager.Instance.OnNewClient += SetupNewClient;
    }

    private IEnumerable<Wait> HandOver(ClientConfig client)
    {
        var hasSetOff = false;
        var givingUpAt = Time.Real + LongestFarewellSeconds;
        // Bind subscribes SendStartPrompt only after the wait, so an approach made during the wait
        // is noted here and answered once the client is bound.
        client.StateMachine.OnApproachPlayer += NoteSettingOff;
        // The wait ends when the verdict has been answered, when the old client is gone, or after
        // five seconds by Time.Real, whichever comes first.
        yield return Wait.While(() => Client.Exists() && AiSenderReciever.IsAnsweringVerdict && Time.Real < givingUpAt);

        client.StateMachine.OnApproachPlayer -= NoteSettingOff;
        // The new client may itself have gone during the wait, and then the old binding stays.
        if (!client.Exists())
            yield break;

        Bind(client);
        if (hasSetOff)
            SendStartPrompt();

        void NoteSettingOff() => hasSetOff = true;
    }

    private void Bind(ClientConfig client)
    {
        AiSenderReciever.ClearLeftovers();
        StopVoiceLine();
        (Client, _hasEntryPrompted, _hasVerdict) = (client, false, false);
        Body.Become(client);
        AiSenderReciever.SetupCurrentVoice(client.BodyType.ToString());
        AiSenderReciever.SetChildSources(client.EmotionsController.Head);
        // Rolled separately from the Character's IsAsshole below, so the two can differ for the
        // same client.
        AiSenderReciever.IsCharacterAsshole = Rng.Range(0, 100) > 85;
        Subscribe(client);
        _character = new Character
        {
            MouthOccupied = client.MouthSocket.IsAttached,
            IsAsshole = Rng.Range(0, 100) > 75,
            TopicStrictness = Rng.Range(0, 100),
            Gender = client.BodyType.ToString(),
            Clothes = string.Join(',', client.MyClothes),
            Dirt = client.IsDirty ? "dirty" : "clean",
            PlayersAction = IsAirport ? "Get intro voiceline airport" : "Get intro voiceline",
        };
    }

    private void Subscribe(ClientConfig client)
    {
        // The previous client's handlers must go first, or its events would still be sent as if
        // they came from the new one.
        _unsubscribe?.Invoke();
        // The copied list makes the later removal visit exactly the sockets subscribed here, even
        // if the client's own collection changes.
        var sockets = client.Sockets.ToList();
        sockets.ForEach(socket => socket.Unattached += OnUnattached);
        sockets.ForEach(socket => socket.Attached += OnAttached);
        client.ClothesController.OnClothRemoved += OnClothRemoved;
        client.ClothesController.OnClothAdded += OnClothAdded;
        client.StateMachine.StateChanged += OnStateChanged;
        client.StateMachine.OnApproachPlayer += SendStartPrompt;
        client.PunchCounter.OnHitByPlayer += OnSlapped;

        _unsubscribe = () =>
        {
            sockets.ForEach(socket => socket.Unattached -= OnUnattached);
            sockets.ForEach(socket => socket.Attached -= OnAttached);
            client.ClothesController.OnClothRemoved -= OnClothRemoved;
            client.ClothesController.OnClothAdded -= OnClothAdded;
            client.StateMachine.StateChanged -= OnStateChanged;
            client.StateMachine.OnApproachPlayer -= SendStartPrompt;
            client.PunchCounter.OnHitByPlayer -= OnSlapped;
        };
    }

    private void Send(string action)
    {
        // A disabled component sends nothing and leaves the stored action as it was.
        if (_character is null || !IsActiveAndEnabled)
            return;

        _character.PlayersAction = action;
        AiSenderReciever.SendPrompt(_character.ToString());
    }

    private void OnAttached(Socketable item, bool isForced)
    {
        // Forced attachments are skipped entirely, so they do not update the mouth flag either.
        if (!isForced)
            ReportItem(item, isAttached: true, " put on you or given to you");
    }

    private void OnUnattached(Socketable item)
    {
        // Removals go unreported once a verdict is given or while the client's entity is inactive;
        // attachments have no such check.
        if (!_hasVerdict && Client is { Entity.IsActive: true })
            ReportItem(item, isAttached: false, " removed");
    }

    private void ReportItem(Socketable item, bool isAttached, string happening)
    {
        // The mouth is handled before the ignore list is consulted, so a silent item still updates
        // the flag and cuts off speech. The flag is set before Send so that the prompt already
        // carries it.
        if (item.Category == SocketCategory.Mouth)
        {
            _character?.MouthOccupied = isAttached;
            StopVoiceLine();
        }

        if (!UnsocketsToIgnore.Contains(item.Name))
            Send(Prompts.CleanName(item.Name) + happening);
    }

    private void OnClothAdded(Cloth cloth) => Send($"Player put {Prompts.CleanName(cloth.Name)} on you");

    private void OnClothRemoved(Cloth cloth) => Send("Player took off your: " + Prompts.CleanName(cloth.Name));

    private void OnStateChanged(int previous, int current)
    {
        if ((ClientStates)current is not (ClientStates.Reject or ClientStates.Approve))
            return;

        Send((ClientStates)current == ClientStates.Reject ? "Denied" : "Approved");
        _hasVerdict = true;
    }

    private void OnSlapped()
    {
        // With MaxHitCount 5 the warning is chosen when HitCount reads 4, as 4 + 1 = 5. A client
        // that is not a combatant, or no client at all, gets the plain "Slapped".
        var isLastWarning = Client?.PunchCounter is { IsCombatant: true } counter && counter.MaxHitCount == counter.HitCount + 1;
        AiSenderReciever.AnnounceSlap();
        // The |= keeps a value that is already true; only the next Bind rolls it afresh.
        AiSenderReciever.IsCharacterAsshole |= isLastWarning;
        Send(isLastWarning ? LastWarning : "Slapped");
    }

    private IEnumerable<Wait> SlapRepeatedly()
    {
        // A hundred rounds four seconds apart take about 400 seconds. OnSlapped is called
        // directly, so the loop itself raises no hit on the PunchCounter.
        for (var i = 0; i < 100; i++)
        {
            OnSlapped();
            yield return Wait.Seconds(4);
        }
    }
}
