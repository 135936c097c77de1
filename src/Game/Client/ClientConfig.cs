using GateDuty.Game.Client.States;

namespace GateDuty.Game.Client;

/// <summary>The hub of one character: its parts, what was drawn for it, and the verdicts that the rules read.</summary>
internal sealed partial class ClientConfig : Component
{
    private const float CloseDistance = 3;

    internal Transform Root = null!;
    internal ClientStateMachine StateMachine = null!;

    /// <summary>Neither the character nor its garments can be grabbed.</summary>
    internal bool DisableInteraction;

    public bool IsVip { get; set; }

    public bool IsVipAdWatched { get; set; }

    public bool CloseToPlayer() => Root.Position.Length() < CloseDistance;
}
