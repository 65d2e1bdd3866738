using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// The expedition watch: whether some expedition has ended, and one countdown per hero class that
/// lights the tower's red dots when it runs out. A countdown belongs to the manager, never to a
/// screen, so it can never call into a closed panel; screens follow through the red dots.
/// </summary>
internal sealed partial class TowerOfEternityManager
{
    private static readonly TimeSpan deltaTime = TimeSpan.FromSeconds(1);

    private Routine? checkAll;
    private readonly Dictionary<ClassType, Routine> cooldowns = [];
    private readonly Dictionary<ClassType, Action> cooldownCallbacks = [];

    /// <summary>True once a check or a countdown found an ended expedition; false after a full check finds none.</summary>
    public bool hasHeroAssignFinished { get; private set; }

    /// <summary>The timer of a class's expedition, "Assign{class}ToTOE".</summary>
    public static TimerType GetTimeType(ClassType hero) => Enum.Parse<TimerType>($"Assign{hero}ToTOE");

    /// <summary>Walks the busy heroes until one has ended its expedition.</summary>
    public void CheckHeroAssignFinished()
    {
        StopRoutine(checkAll);
        checkAll = StartRoutine(CheckAllOnce());
    }

    /// <summary>
    /// For the red dots: true at once when an expedition is known to have ended. Otherwise every busy
    /// hero is checked afresh: an ended one calls back, a running one starts its countdown.
    /// </summary>
    public bool CheckHeroAssignFinished(Action callback)
    {
        if (hasHeroAssignFinished)
        {
            callback();
            return true;
        }
        RemoveAllCooldown();
        checkAll = StartRoutine(WatchAll(callback));
        return false;
    }

    public void CheckHeroAssignFinished(ClassType heroType, Action callback) => StartRoutine(WatchOne(heroType, callback));

    /// <summary>Counts the hero's expedition down anew; the first callback stored for the class stays.</summary>
    public void SetCooldown(ClassType heroType, TimerType timeType, Action callback)
    {
        TimeSpan remain = TimeController.s_Instance?.GetRemainTime(timeType) ?? TimeSpan.Zero;
        RemoveCooldown(heroType);
        cooldownCallbacks.TryAdd(heroType, callback);
        cooldowns[heroType] = StartRoutine(Countdown(heroType, remain));
    }

    public void RemoveCooldown(ClassType heroType)
    {
        if (cooldowns.Remove(heroType, out Routine? running)) StopRoutine(running);
    }

    public void RemoveAllCooldown()
    {
        StopRoutine(checkAll);
        checkAll = null;
        foreach (Routine running in cooldowns.Values) StopRoutine(running);
        cooldowns.Clear();
    }

    public bool HasCooldown(ClassType heroType) => cooldowns.ContainsKey(heroType);

    /// <summary>
    /// Makes the hero's stored draws claimable as far as its expedition has gone: one per whole 1800 s
    /// since its timer's last start by the server clock, at most 24.
    /// </summary>
    public IEnumerator LoadRewardOnTime(ClassType hero)
    {
        int steps = 0;
        if (TimeController.s_Instance is { } time)
            yield return time.CheckRewardsByCertainSeconds(GetTimeType(hero), TowerFloors.SECONDS_PER_DRAW, true, (_, count) => steps = count);
        List<Reward> stored = UserManager.s_Instance?.userData.userTOE.GetRewardOfHero(hero, CSVLoad.Instance) ?? [];
        SetRewardList(stored.Take(Math.Min(steps, TowerFloors.DRAWS_PER_EXPEDITION)).ToList());
    }

    private static IEnumerable<HeroAssign> BusyHeroes() =>
        (UserManager.s_Instance?.userData.userTOE.lstHeroesAssigned ?? []).Where(assign => !assign.isFree).ToList();

    private static IEnumerator Ended(ClassType hero, Action<bool> answer)
    {
        if (TimeController.s_Instance is not { } time)
        {
            answer(false);
            yield break;
        }
        yield return time.CheckRewards(GetTimeType(hero), (_, periods) => answer(periods > 0));
    }

    private IEnumerator CheckAllOnce()
    {
        foreach (HeroAssign assign in BusyHeroes())
        {
            yield return Ended(assign.heroType, ended => hasHeroAssignFinished = ended);
            if (hasHeroAssignFinished) yield break;
        }
        hasHeroAssignFinished = false;
    }

    private IEnumerator WatchAll(Action callback)
    {
        foreach (HeroAssign assign in BusyHeroes()) yield return WatchOne(assign.heroType, callback);
    }

    private IEnumerator WatchOne(ClassType hero, Action callback)
    {
        bool ended = false;
        yield return Ended(hero, answer => ended = answer);
        if (ended) callback();
        else SetCooldown(hero, GetTimeType(hero), callback);
    }

    private IEnumerator Countdown(ClassType hero, TimeSpan remain)
    {
        while (remain >= TimeSpan.Zero)
        {
            remain -= deltaTime;
            yield return Wait.RealSeconds((float)deltaTime.TotalSeconds);
        }
        hasHeroAssignFinished = true;
        cooldowns.Remove(hero);
        if (cooldownCallbacks.TryGetValue(hero, out Action? callback)) callback();
        IndicateController.s_Instance.SetNewIndicate([IndicateID.Arena, IndicateID.TOE]);
    }
}
