using Vintrel.Engine;

namespace Vintrel.Game.Story;

/// <summary>
/// A wait and then an action, made once with the script that uses it and run again on its owner each
/// time (<see cref="Component.RunAgain"/>), so a use makes no routine, iterator or closure. A run in
/// progress is dropped by the next one.
/// </summary>
internal sealed class WaitThenSteps : RoutineSteps
{
    private readonly Component owner;
    private readonly Wait wait;
    private readonly Action then;

    public WaitThenSteps(Component owner, Wait wait, Action then) : base(owner)
    {
        this.owner = owner;
        this.wait = wait;
        this.then = then;
    }

    public Routine Run() => owner.RunAgain(this);

    protected override object? Step(int index)
    {
        if (index == 0) return wait;
        then();
        return End;
    }
}
