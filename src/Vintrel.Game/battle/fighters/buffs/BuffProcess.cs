using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Base of every buff and debuff. Table records hold templates that are never activated; fighters
/// receive member-wise copies (sharing the per-level arrays) and give each copy its own target;
/// a copy that left its list is reused for the next one of the same template (<see cref="BuffCopies"/>).
/// </summary>
public class BuffProcess
{
    /// <summary>A label; nothing reads it.</summary>
    public string buffType = "";
    public BuffAction action;
    public BaseCharacter? buffActor;
    public string description = "";
    public BaseCharacter? character;
    public BuffType type;
    public float startValueApply;
    public float[] durationByLevel = [];
    public float[] intervalByLevel = [];
    public float[] percentAppearByLevel = [];
    public float[] valueApplyByLevel = [];

    private float durationLeft;
    private float intervalSeconds;
    private float percentAppear;
    private float applyAmount;
    private int appliedLife = -1;

    /// <summary>On a copy: the template it goes back to once it leaves its list.</summary>
    internal BuffProcess? copiedFrom;

    /// <summary>The kind's field copier and spares are made with its first instance (the tables' templates, at load), not at a first copy in battle.</summary>
    public BuffProcess()
    {
        if (CopiesReusable) BuffCopies.PrepareKind(this);
    }

    /// <summary>False for a kind whose effect outlives its stay in the list and reads the copy meanwhile.</summary>
    internal virtual bool CopiesReusable => true;

    /// <summary>Remaining time in seconds.</summary>
    public virtual float duration { get => durationLeft; set => durationLeft = value; }

    /// <summary>Seconds between two ticks of a periodic buff.</summary>
    public virtual float interval { get => intervalSeconds; set => intervalSeconds = value; }

    /// <summary>Chance (0 to 100) that a giver hands the buff out; the buff itself never reads it.</summary>
    public virtual float buffPercentAppear { get => percentAppear; set => percentAppear = value; }

    /// <summary>The amount, percent or flat as the class says; its sign gives the direction.</summary>
    public virtual float valueApply { get => applyAmount; set => applyAmount = value; }

    public bool IsDone => duration <= 0f;

    public virtual object Clone() => MemberwiseClone();

    /// <summary>Equal buffs have the same action and the same kind; values, class and target do not count.</summary>
    public virtual bool Equals(BuffProcess? other) => other is not null && other.action == action && other.type == type;

    public void SetupTarget(BaseCharacter? _target) => character = _target;

    public void SetupActor(BaseCharacter? _actor) => buffActor = _actor;

    /// <summary>Counts a <see cref="BuffType.Time"/> buff down and ends it when its time has run out.</summary>
    public virtual void Tick(float delta)
    {
        if (type != BuffType.Time) return;
        duration -= delta;
        if (duration <= 0f) DeactiveBuff();
    }

    /// <summary>Applies the effect to <see cref="character"/> and answers how the fighter keeps the buff.</summary>
    public virtual BuffType ActiveBuff() => BuffType.Trigger;

    /// <summary>Undoes what <see cref="ActiveBuff"/> applied.</summary>
    public virtual BuffType DeactiveBuff() => BuffType.Trigger;

    /// <summary>Takes the values of a weapon or skill level from 1 to 5.</summary>
    public BuffProcess SetupLevel(int level)
    {
        int i = level - 1;
        duration = durationByLevel[i];
        interval = intervalByLevel[i];
        buffPercentAppear = percentAppearByLevel[i];
        valueApply = valueApplyByLevel[i];
        return this;
    }

    /// <summary>Marks the effect as applied to the target in its current life.</summary>
    protected void MarkApplied() => appliedLife = character?.lifeCount ?? -1;

    /// <summary>
    /// True once, when the effect was applied to the life the target still lives: a buff ended twice, or
    /// after its fighter died and came back from the pool as a new fighter, gives nothing back.
    /// </summary>
    protected bool TakeBackApplied()
    {
        bool sameLife = appliedLife >= 0 && character != null && character.lifeCount == appliedLife;
        appliedLife = -1;
        return sameLife;
    }

    /// <summary>Shows an icon on the target's status row for the buff's remaining time.</summary>
    protected void ShowIcon(StatusIconType icon) => character?.manageStatusIcon?.SetIconStatus(icon, duration);

    /// <summary>Shows or hides the target's effect object of a kind.</summary>
    protected void ShowEffect(BuffAction kind, bool isShown) => character?.GetEffectByType(kind)?.SceneObject.SetActive(isShown);

    /// <summary>The menu text: <see cref="description"/> with the current values put in by action.</summary>
    public string GetDescrition() => action switch
    {
        BuffAction.UpdateAttackForATime or BuffAction.UpdateDefenseForATime or BuffAction.Silent or BuffAction.Stunt
            or BuffAction.Break or BuffAction.UpdateAttackSpeed or BuffAction.UpdateCritical => Format(duration, buffPercentAppear),
        BuffAction.Haunt or BuffAction.Ignite or BuffAction.Freeze => Format(duration, buffPercentAppear, valueApply),
        BuffAction.RestoreHealth => Format(valueApply),
        BuffAction.UpdateMoveSpeed or BuffAction.UpdateCoolDownSkill => Format(duration),
        _ => description,
    };

    private string Format(params float[] values) =>
        string.Format(CultureInfo.InvariantCulture, description, Array.ConvertAll(values, v => (object)v.ToString(CultureInfo.InvariantCulture)));
}
