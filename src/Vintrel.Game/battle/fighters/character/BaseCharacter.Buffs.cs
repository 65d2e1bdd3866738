using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The fighter's two buff lists: copies in, equal buffs replaced only by longer ones, ticking, emptying.</summary>
public partial class BaseCharacter
{
    /// <summary>Buffs a list holds at once in a busy fight; made with the fighter, so a first debuff in a frame grows nothing.</summary>
    internal const int BuffListRoom = 16;

    private readonly List<BuffProcess> helperBuff = new(BuffListRoom);
    private readonly List<BuffProcess> handicapBuff = new(BuffListRoom);
    private readonly List<BuffProcess> tickScratch = new(BuffListRoom);
    private readonly List<BuffProcess> leftDuringTick = new(BuffListRoom);
    private bool ticking;

    /// <summary>The live list of positive buffs, in the order they entered.</summary>
    public List<BuffProcess> HelperBuffs => helperBuff;

    /// <summary>The live list of negative buffs and debuffs, in the order they entered.</summary>
    public List<BuffProcess> HandicapBuffs => handicapBuff;

    public virtual void AddHelperBuff(BuffProcess buff) => AddBuff(helperBuff, buff, null, isHandicap: false);

    public void AddHandicapBuff(BuffProcess buff, BaseCharacter? actor) => AddBuff(handicapBuff, buff, actor, isHandicap: true);

    /// <summary>Undoes and removes every helper buff, first to last.</summary>
    public void DebuffHelper() => Empty(helperBuff);

    /// <summary>Undoes and removes every handicap buff, first to last.</summary>
    public void DebuffHandicap() => Empty(handicapBuff);

    public virtual void ExecuteHandicapBuff()
    {
    }

    /// <summary>The stored buff equal to <paramref name="buff"/> (same action and kind), or none.</summary>
    public static BuffProcess? FindEqual(List<BuffProcess> list, BuffProcess buff)
    {
        foreach (var stored in list)
        {
            if (stored.Equals(buff)) return stored;
        }
        return null;
    }

    /// <summary>
    /// A copy of the template enters the list: an equal running buff is replaced only by a strictly
    /// longer one; the copy's activation decides whether it is kept, dropped or empties the other list.
    /// A dead fighter takes no buffs.
    /// </summary>
    private void AddBuff(List<BuffProcess> list, BuffProcess buff, BaseCharacter? actor, bool isHandicap)
    {
        if (isDie) return;
        // A copy is equal to its template, so a running buff that outlasts it is found before copying.
        BuffProcess? old = FindEqual(list, buff);
        if (old != null && !(old.duration < buff.duration)) return;
        var copy = BuffCopies.Take(buff);
        if (old != null)
        {
            old.DeactiveBuff();
            int at = IndexOfSame(list, old);
            if (at >= 0)
            {
                list.RemoveAt(at);
                Release(old);
            }
        }
        copy.SetupTarget(this);
        if (isHandicap) copy.SetupActor(actor);
        switch (copy.ActiveBuff())
        {
            case BuffType.Debuff:
                if (isHandicap) DebuffHelper();
                else DebuffHandicap();
                break;
            case BuffType.Time:
            case BuffType.Longterm:
                if (!isDie)
                {
                    list.Add(copy);
                    return;
                }
                copy.DeactiveBuff();
                break;
        }
        Release(copy);
    }

    /// <summary>
    /// A copy that left its list goes back to be reused; during a tick pass only once the pass is over,
    /// so a copy reused meanwhile is not ticked as the one it was.
    /// </summary>
    private void Release(BuffProcess copy)
    {
        if (ticking) leftDuringTick.Add(copy);
        else BuffCopies.Return(copy);
    }

    /// <summary>Removes each buff before undoing it, so an undo that adds or empties sees a consistent list.</summary>
    private void Empty(List<BuffProcess> list)
    {
        while (list.Count > 0)
        {
            var buff = list[0];
            list.RemoveAt(0);
            buff.DeactiveBuff();
            Release(buff);
        }
    }

    /// <summary>
    /// Ticks a snapshot of the list, so buffs added meanwhile tick from the next frame. A buff that left
    /// the live list during this pass (emptied by a death, replaced) is not ticked again, and a finished
    /// buff is removed itself, never an equal newcomer.
    /// </summary>
    private void TickBuffs(List<BuffProcess> list, float delta)
    {
        int count = list.Count;
        if (count == 0) return;
        // A list within its usual room is copied to the stack, so the pass touches no scratch list of the fighter's.
        var inline = new BuffSnapshot();
        bool onStack = count <= BuffListRoom;
        Span<BuffProcess> snapshot = onStack ? inline[..count] : TickScratchOf(list);
        CollectionsMarshal.AsSpan(list)[..count].CopyTo(snapshot);
        bool outerPass = !ticking;
        ticking = true;
        try
        {
            foreach (var buff in snapshot)
            {
                int index = IndexOfSame(list, buff);
                if (index < 0) continue;
                buff.Tick(delta);
                if (!buff.IsDone) continue;
                index = IndexOfSame(list, buff);
                if (index < 0) continue;
                list.RemoveAt(index);
                Release(buff);
            }
        }
        finally
        {
            if (!onStack) tickScratch.Clear();
            if (outerPass)
            {
                ticking = false;
                foreach (var left in leftDuringTick) BuffCopies.Return(left);
                leftDuringTick.Clear();
            }
        }
    }

    private Span<BuffProcess> TickScratchOf(List<BuffProcess> list)
    {
        tickScratch.Clear();
        tickScratch.AddRange(list);
        return CollectionsMarshal.AsSpan(tickScratch);
    }

    [InlineArray(BuffListRoom)]
    private struct BuffSnapshot
    {
        private BuffProcess element;
    }

    /// <summary>Where this very buff stands in the list, or -1; a plain scan, so no equality comparer is made in a fight.</summary>
    private static int IndexOfSame(List<BuffProcess> list, BuffProcess buff)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], buff)) return i;
        }
        return -1;
    }
}
