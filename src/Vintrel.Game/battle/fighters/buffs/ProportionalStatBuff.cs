using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A timed change of one stat by a share of its value at the start: the start takes |value| percent of
/// the stat and adds it in the value's direction; the end takes exactly that amount back, once, and only
/// from the life of the fighter it was given to.
/// </summary>
internal abstract class ProportionalStatBuff : BuffProcess
{
    /// <summary>|<see cref="BuffProcess.valueApply"/>| at the start.</summary>
    protected float m_BuffValueAbs;

    /// <summary>The signed amount added at the start.</summary>
    protected float appliedAmount;

    /// <summary>The stat changed, on <see cref="BuffProcess.character"/>.</summary>
    protected abstract float Stat { get; set; }

    /// <summary>The icon shown for the buff's time; none by default.</summary>
    protected virtual StatusIconType? Icon => null;

    /// <summary>+1 when a positive value raises the stat, −1 when it lowers it.</summary>
    protected virtual float Direction => 1f;

    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        m_BuffValueAbs = MathF.Abs(valueApply);
        appliedAmount = Stat * m_BuffValueAbs / 100f * MathF.Sign(valueApply) * Direction;
        Stat += appliedAmount;
        AfterApplied();
        MarkApplied();
        if (Icon is { } icon) ShowIcon(icon);
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        if (TakeBackApplied()) Stat -= appliedAmount;
        return type;
    }

    /// <summary>Runs after the start changed the stat.</summary>
    protected virtual void AfterApplied()
    {
    }
}

/// <summary>
/// A timed stat that is stored at the start, then written; the end writes the stored value back (once,
/// and only on the fighter's life it was given in), discarding other changes made meanwhile.
/// </summary>
public abstract class StoredStatBuff : BuffProcess
{
    /// <summary>The stat before the start.</summary>
    protected float storedValue;

    protected abstract float Stat { get; set; }

    protected virtual StatusIconType? Icon => null;

    /// <summary>The value written at the start, from the stored one.</summary>
    protected abstract float Started(float before);

    public override BuffType ActiveBuff()
    {
        if (character == null) return type;
        storedValue = Stat;
        Stat = Started(storedValue);
        MarkApplied();
        if (Icon is { } icon) ShowIcon(icon);
        return type;
    }

    public override BuffType DeactiveBuff()
    {
        if (TakeBackApplied()) Stat = storedValue;
        return type;
    }
}
