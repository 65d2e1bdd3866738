namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The monster's tree: an opening sequence run once until it succeeds, then a fight loop repeated
/// until the death flag is read as set. Ticks only while started; a reset returns to the opening.
/// </summary>
public sealed class MonsterTree
{
    private readonly LeafSequence opening;
    private readonly LeafSequence fight;
    private readonly Func<bool> dead;
    private bool openingDone;
    private bool fightRunning;

    public MonsterTree(LeafSequence opening, LeafSequence fight, Func<bool> dead)
    {
        this.opening = opening;
        this.fight = fight;
        this.dead = dead;
    }

    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Stop() => IsStarted = false;

    public void Reset()
    {
        opening.Reset();
        fight.Reset();
        openingDone = false;
        fightRunning = false;
    }

    public void Tick()
    {
        if (!IsStarted)
        {
            return;
        }
        if (!openingDone)
        {
            openingDone = opening.Tick() == ActionState.SUCCESS;
            return;
        }
        if (dead() && !fightRunning)
        {
            return;
        }
        fightRunning = fight.Tick() == ActionState.RUNNING;
    }
}
