using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// One running skill of a caster: the shape's step, its game-time wait and what the steps keep between
/// waits. Reused from the runner's store, so a cast allocates nothing after the first ones.
/// </summary>
internal sealed class SkillCast
{
    public BaseCharacter caster = null!;
    public SkillInfo info = null!;
    public int step;
    public SceneObject? copy;
    public SkillObject? skillObject;
    public System.Numerics.Vector3 point;
    public readonly List<Collider> hits = new();

    private TimedWait wait;

    /// <summary>Suspends the cast for that many seconds of game time; even 0 ends on a later frame. Answers false: not done.</summary>
    public bool Wait(EngineTime time, float seconds)
    {
        wait.Start(time, seconds);
        return false;
    }

    /// <summary>The cast may take its next step: it is not waiting, or its wait is over.</summary>
    public bool IsReady(EngineTime time) => !wait.IsRunning || wait.IsOver(time);

    public void Reset()
    {
        caster = null!;
        info = null!;
        step = 0;
        copy = null;
        skillObject = null;
        hits.Clear();
        wait.Stop();
    }
}

/// <summary>
/// The skills a caster has running, advanced once a frame in game time; the caster's component, added
/// at its first cast. Put away with its caster, it drops them all: a dropped skill never resumes.
/// </summary>
internal sealed class SkillRunner : Component
{
    private readonly List<SkillCast> running = new();
    private readonly Stack<SkillCast> store = new();

    public static SkillRunner For(BaseCharacter caster) =>
        caster.SceneObject.GetComponent<SkillRunner>() ?? caster.SceneObject.AddComponent<SkillRunner>();

    /// <summary>A cast of this caster is still under way.</summary>
    public bool IsCasting => running.Count > 0;

    /// <summary>Starts a cast and runs it up to its first wait.</summary>
    public void Start(BaseCharacter caster, SkillInfo info)
    {
        var cast = store.Count > 0 ? store.Pop() : new SkillCast();
        cast.Reset();
        cast.caster = caster;
        cast.info = info;
        running.Add(cast);
        if (Advance(cast)) Finish(cast);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var cast = running[i];
            if (!cast.IsReady(Engine.Time) || !Advance(cast)) continue;
            Finish(cast);
            i--;
        }
    }

    protected override void OnDisable()
    {
        for (var i = running.Count - 1; i >= 0; i--) Finish(running[i]);
    }

    /// <summary>Steps the cast while it is ready; true once its last step is done.</summary>
    private bool Advance(SkillCast cast)
    {
        while (cast.IsReady(Engine.Time))
        {
            if (CreateSkill.Step(cast, Engine.Time)) return true;
            if (!SceneObject.ActiveInHierarchy) return true;
        }
        return false;
    }

    /// <summary>Back to the store; its fields are cleared when it is taken again, so a step still under way keeps them.</summary>
    private void Finish(SkillCast cast)
    {
        if (running.Remove(cast)) store.Push(cast);
    }
}
