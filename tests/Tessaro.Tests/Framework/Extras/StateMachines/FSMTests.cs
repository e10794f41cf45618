/*
 * Checks the order in which FSM tells the actions of its states about entering, updating and
 * leaving. Probes write each call to a shared log, and the first of them sends an event while its
 * state is still being entered.
 */
using Tessaro.Framework.Extras.StateMachines;
using Tessaro.Tests.Support;

namespace Tessaro.Tests.Framework.Extras.StateMachines;

public sealed class FSMTests
{
    private const int Go = 7;

    private readonly List<string> log = [];

    [Fact]
    public void An_action_that_sends_an_event_moves_the_machine_on_before_the_next_action_is_told()
    {
        using var run = new EmptyRun();
        var machine = new FSM("Test");
        var (first, second) = (machine.AddState(1)!, machine.AddState(2)!);
        first.AddTransition(Go, second);
        // Constructing a Probe is enough to attach it to its state. Adding probe c again below
        // does not make it run twice.
        _ = new Probe(first, "a", log, onEnter: () => first.SendEvent(Go));
        _ = new Probe(first, "b", log);
        second.AddAction(new Probe(second, "c", log));

        machine.Start(1);
        machine.SendEvent(Go);
        machine.Start(3);
        machine.Update();

        // Probe a switches the state before b is entered, so b is told to exit without an enter.
        // The second Go has no transition from state 2 and the unknown state 3 is ignored, so
        // neither leaves a trace.
        Assert.Equal(["enter a", "exit a", "exit b", "enter c", "update c"], log);
        Assert.Equal((1, 2), (machine.GetPreviousState(), machine.GetCurrentState()));
        Assert.Null(machine.AddState(2));
    }

    private sealed class Probe(FSMState state, string name, List<string> log, Action? onEnter = null) : FSMAction(state)
    {
        public override void OnEnter()
        {
            log.Add($"enter {name}");
            onEnter?.Invoke();
        }

        public override void OnUpdate() => log.Add($"update {name}");

        public override void OnExit() => log.Add($"exit {name}");
    }
}
