using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The effect of one weapon-set modifier. One object serves every fighter of a battle in turn: it is
/// aimed with <see cref="SetupTarget"/> and started again; each start hands the fighter a buff to copy.
/// </summary>
public class PropertyStatBase
{
    public const int DIGITS = 3;

    public BaseCharacter? character;
    public PropertyStat propertyStat;
    public BuffProcess? m_BuffProcess;

    public PropertyStatBase()
    {
    }

    public PropertyStatBase(PropertyStat _propertyStat) => propertyStat = _propertyStat;

    public void SetupTarget(BaseCharacter _target) => character = _target;

    public virtual void PreprocessData() => m_BuffProcess = new BuffProcess();

    /// <summary>The modifier's buff kind, duration and value into the buff.</summary>
    public virtual void AssignData()
    {
        if (m_BuffProcess == null) return;
        m_BuffProcess.type = propertyStat.buffType;
        m_BuffProcess.duration = propertyStat.duration;
        m_BuffProcess.valueApply = propertyStat.value;
    }

    /// <summary>A new buff on the target's helper list.</summary>
    public virtual void StartBuff()
    {
        PreprocessData();
        if (character != null && m_BuffProcess != null) character.AddHelperBuff(m_BuffProcess);
    }

    /// <summary>A new buff on the target's handicap list, with no acting fighter.</summary>
    public virtual void StartDebuff()
    {
        PreprocessData();
        if (character != null && m_BuffProcess != null) character.AddHandicapBuff(m_BuffProcess, null);
    }

    public virtual void UpdateByLevel()
    {
    }
}

/// <summary>
/// An effect that wraps a buff of its own class, stamped with its action. The buff is built at the first
/// start and is the template of every later one (fighters take copies of it), its values written again each time.
/// </summary>
internal abstract class WeaponSetBuffEffect<TBuff>(PropertyStat _propertyStat, BuffAction action) : PropertyStatBase(_propertyStat)
    where TBuff : BuffProcess, new()
{
    protected virtual BuffProcess NewBuff() => new TBuff();

    public override void PreprocessData()
    {
        m_BuffProcess ??= NewBuff();
        m_BuffProcess.action = action;
        AssignData();
    }
}

/// <summary>One duration change field of the weapon-set manager.</summary>
internal delegate ref float WeaponSetDelta(WeaponSetsManager sets);

/// <summary>
/// An effect that builds no buff: its start sets one debuff's duration change in the weapon-set
/// manager, the hero side on <see cref="StartBuff"/> and the enemy side on <see cref="StartDebuff"/>.
/// Each start sets the value; starting it on four heroes leaves it once, not four times.
/// </summary>
internal abstract class WeaponSetDurationEffect(PropertyStat _propertyStat, BuffAction action, WeaponSetDelta heroDelta, WeaponSetDelta enemyDelta)
    : PropertyStatBase(_propertyStat)
{
    public override void PreprocessData()
    {
        if (m_BuffProcess != null) m_BuffProcess.action = action;
    }

    public override void StartBuff()
    {
        if (WeaponSetsManager.s_Instance is { } sets) heroDelta(sets) = propertyStat.value;
    }

    public override void StartDebuff()
    {
        if (WeaponSetsManager.s_Instance is { } sets) enemyDelta(sets) = propertyStat.value;
    }
}
