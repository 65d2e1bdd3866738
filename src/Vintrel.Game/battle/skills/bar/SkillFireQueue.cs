using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The skill bar's fire queue: a skill that arrives while the gate is closed fires at once and opens it;
/// while it is open the next queued skill fires every <see cref="timeWaitForSkill"/> seconds of game time,
/// and the gate closes as soon as a fire leaves the queue empty.
/// </summary>
internal sealed class SkillFireQueue
{
    public float timeWaitForSkill = 1f;

    private readonly Queue<ObserverSkillData> queue = new();
    private readonly Action<ObserverSkillData> fire;
    private float currentTime;

    /// <param name="fire">Posts the entry's skill event and marks its skill used.</param>
    public SkillFireQueue(Action<ObserverSkillData> fire) => this.fire = fire;

    /// <summary>The fire gate: a fire happened and the interval runs.</summary>
    public bool isReadyFireSkill { get; set; }

    public int Count => queue.Count;

    public void AddSkillReadyFire(ObserverSkillData data)
    {
        queue.Enqueue(data);
        if (queue.Count != 1 || isReadyFireSkill) return;
        FireSkill();
        isReadyFireSkill = true;
    }

    /// <summary>One frame of the interval, with the frame's game time.</summary>
    public void CheckFireSkill(float gameDeltaTime)
    {
        if (!isReadyFireSkill) return;
        currentTime += gameDeltaTime;
        if (currentTime < timeWaitForSkill) return;
        currentTime = 0f;
        CheckSkill();
    }

    public void CheckSkill()
    {
        if (queue.Count > 0) FireSkill();
        if (queue.Count == 0 && isReadyFireSkill) isReadyFireSkill = false;
    }

    /// <summary>Closes the gate and empties the queue without firing; each entry taken out goes to <paramref name="setUsed"/>.</summary>
    public void StopFireSkill(Action<ObserverSkillData> setUsed)
    {
        isReadyFireSkill = false;
        while (queue.TryDequeue(out var data)) setUsed(data);
    }

    private void FireSkill() => fire(queue.Dequeue());
}
