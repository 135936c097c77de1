/*
 * Checks the order in which a state machine tells its states what happens to them. Machine
 * registers two Listeners that write each call into the shared list Heard, and the test adds the
 * StateChanged events to the same list. One comparison at the end therefore covers the order of
 * calls and events together.
 */
using GateDuty.Game.Client.States;

namespace GateDuty.Game.Tests.Client;

public sealed class StateMachineTests : WorldTest
{
    [Fact]
    public void States_hear_of_their_moments_in_order_and_an_unknown_id_leaves_none_running()
    {
        var machine = new Entity("Machine").Add<Machine>();
        machine.StateChanged += (previous, current) => machine.Heard.Add($"{previous} to {current}");

        machine.ChangeState(0);
        machine.ChangeState(1);
        Step();
        // No state has the id 9. The running state is ended, the id becomes -1 and no further
        // update is heard, yet both states are still told of the destruction.
        machine.ChangeState(9);
        machine.Entity.Destroy();
        Step();

        // A start is heard while the id is still -1, and an end while it is still the old one. The
        // event follows the start, when both ids are known.
        string[] expected =
        [
            "start a in -1", "awake a", "awake b", "end a in 0", "start b in -1", "0 to 1", "update b", "end b in 1", "1 to -1",
            "destroy a", "destroy b",
        ];
        Assert.Equal(expected, machine.Heard);
    }

    private sealed class Machine : StateMachine
    {
        /// <summary>
        /// An initializer runs before the base constructors, so the list exists whenever Initialize
        /// is called.
        /// </summary>
        public List<string> Heard { get; } = [];

        public override int FirstState => 0;

        /// <summary>
        /// Worked out on each read, so a listener records the id as it is at the moment of the
        /// call.
        /// </summary>
        public override string StateName => $"{CurrentStateId}";

        protected override void Initialize()
        {
            Register(0, new Listener("a", Heard));
            Register(1, new Listener("b", Heard));
        }
    }

    private sealed class Listener(string name, List<string> heard) : IState
    {
        public void OnAwakeState(StateMachine machine) => heard.Add($"awake {name}");

        public void OnDestroyState(StateMachine machine) => heard.Add($"destroy {name}");

        public void OnStartState(StateMachine machine) => heard.Add($"start {name} in {machine.StateName}");

        public void OnUpdateState(StateMachine machine) => heard.Add($"update {name}");

        public void OnEndState(StateMachine machine) => heard.Add($"end {name} in {machine.StateName}");
    }
}
