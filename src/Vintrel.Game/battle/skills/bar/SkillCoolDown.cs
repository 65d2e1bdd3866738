namespace Vintrel.Game.Battle.Skills;

/// <summary>A skill button's cool-down, counted in game time: ready from the start, counting after each use.</summary>
internal sealed class SkillCoolDown
{
    /// <param name="timePerSkill">The cool-down T: the skill's own less the hero's reduction.</param>
    public SkillCoolDown(float timePerSkill) => TimePerSkill = timePerSkill;

    /// <summary>A cool-down of a button not yet set up: not ready, nothing to count.</summary>
    public static SkillCoolDown NotReady() => new(0f) { IsReady = false };

    public float TimePerSkill { get; set; }

    public float CurrentTime { get; private set; }

    public bool IsReady { get; private set; } = true;

    /// <summary>The shade: 1 right after a use, 0 when ready.</summary>
    public float Fill => IsReady || TimePerSkill <= 0f ? 0f : Math.Clamp(1f - CurrentTime / TimePerSkill, 0f, 1f);

    public void SetUsed() => IsReady = false;

    public void SetReady() => IsReady = true;

    /// <summary>One frame of counting with the frame's game time; true on the frame the skill becomes ready.</summary>
    public bool CountDown(float gameDeltaTime)
    {
        if (IsReady) return false;
        CurrentTime += gameDeltaTime;
        if (TimePerSkill > CurrentTime) return false;
        IsReady = true;
        CurrentTime = 0f;
        return true;
    }

    /// <summary>Takes seconds off the cool-down; on a ready skill they carry over into the next one.</summary>
    public void UpdateCoolDownSkill(float seconds) => CurrentTime += seconds;
}
