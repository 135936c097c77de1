namespace GateDuty.Game.Client.States;

internal enum ClientStates
{
    Idle = 0,
    Knockout = 1,
    Walk = 2,
    Fight = 3,
    Standup = 4,
    Queue = 5,
    Reject = 6,
    Approve = 7,
    RejectJetpack = 8,

    /// <summary>Has no behaviour: changing to it leaves the machine with no state.</summary>
    FinishQueue = 9,
}
