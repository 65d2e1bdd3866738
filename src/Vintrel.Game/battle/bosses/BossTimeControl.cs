using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The phase timer on every boss: in the world and clan boss fights it turns its time-fraction flags
/// true as the HUD's countdown of the fight runs out, so phases change by the clock instead of health.
/// </summary>
internal sealed class BossTimeControl : Component, ITickTacSecondsMe, IBossPhaseTimer
{
    /// <summary>Length of a timed boss fight in seconds.</summary>
    public const float FIGHT_SECONDS = 90f;

    public IBossFightCountdown? panelGamePlayRef;
    public DataProperty<bool> useConditionTime = new(false);
    public bool checkBossTime;

    private Dictionary<float, DataProperty<bool>>? m_CacheTimeList = new();

    DataProperty<bool> IBossPhaseTimer.useConditionTime => useConditionTime;
    private bool registered;

    /// <summary>The flag of a fraction of the fight time; equal fractions share one flag.</summary>
    public DataProperty<bool> TimeLess(float fraction)
    {
        m_CacheTimeList ??= new Dictionary<float, DataProperty<bool>>();
        if (!m_CacheTimeList.TryGetValue(fraction, out DataProperty<bool>? flag))
        {
            flag = new DataProperty<bool>(false);
            m_CacheTimeList.Add(fraction, flag);
        }
        return flag;
    }

    public void TickTacSecondsMe()
    {
        if (!checkBossTime || m_CacheTimeList == null || panelGamePlayRef == null)
        {
            return;
        }
        float left = panelGamePlayRef.timeLeftTotal / FIGHT_SECONDS;
        foreach (KeyValuePair<float, DataProperty<bool>> entry in m_CacheTimeList)
        {
            entry.Value.Value = entry.Key >= left;
        }
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    protected override void OnDisable()
    {
        if (registered)
        {
            this.UnRegisterFunc(RegisterFunc.TickSeconds);
            registered = false;
        }
    }

    private IEnumerator SetUp()
    {
        this.RegisterFunc(RegisterFunc.TickSeconds);
        registered = true;
        GameMode mode = GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;
        if (GameContainer.IsOnlineBossMode(mode) && this.currentScene() == SceneID.GamePlay)
        {
            yield return StartRoutine(FindHud());
            useConditionTime.Value = true;
            checkBossTime = true;
        }
        else
        {
            panelGamePlayRef = null;
            useConditionTime.Value = false;
            checkBossTime = false;
        }
    }

    private IEnumerator FindHud()
    {
        while (panelGamePlayRef == null)
        {
            panelGamePlayRef = SceneObject.FindFirst<IBossFightCountdown>();
            if (panelGamePlayRef == null)
            {
                yield return null;
            }
        }
    }
}
