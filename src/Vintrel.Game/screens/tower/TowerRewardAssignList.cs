/*
 * Lists what the tower manager's GetRewardOnTime returns, as an empty list when there is no
 * manager. LoadData first has the base class lay out the cells, then starts the scroll routine and
 * sets the empty notice from the resulting m_RewardList.
 */
using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>The expedition's rewards earned so far, equal kinds summed; it scrolls to its top on each load and says when there are none.</summary>
internal sealed class TowerRewardAssignList : RewardList
{
    public const string TEXT_NOTHING = "No any reward to claim!";
    public const float DURATION_NORMALIZED = 0.1f;

    public ScrollRect? scrollRect;
    public Label? txtNothing;

    public override List<Reward> GetRewardData() => TowerOfEternityManager.s_Instance?.GetRewardOnTime() ?? [];

    public override void LoadData()
    {
        base.LoadData();
        if (scrollRect != null && SceneObject.ActiveInHierarchy) StartRoutine(ScrollToTop(scrollRect, Engine.Time));
        if (txtNothing == null) return;
        txtNothing.Content = TEXT_NOTHING;
        txtNothing.SceneObject.SetActive(m_RewardList is not { Count: > 0 });
    }

    private static IEnumerator ScrollToTop(ScrollRect scroll, EngineTime time)
    {
        float from = scroll.NormalizedPosition.Y;
        // The steps use unscaled time, so a paused or slowed game does not hold the scroll back.
        // From 0.2, half the duration (0.05) gives 0.2 + 0.8 * 0.5 = 0.6.
        for (float t = 0f; t < DURATION_NORMALIZED; t += time.UnscaledDeltaTime)
        {
            scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = from + (1f - from) * (t / DURATION_NORMALIZED) };
            yield return null;
        }
        // The loop stops short of a full step, so the exact top is set here.
        scroll.NormalizedPosition = scroll.NormalizedPosition with { Y = 1f };
    }
}
