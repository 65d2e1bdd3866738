using Vintrel.Engine;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// While the battlefield panel sits on top, builds the templates of the battle it offers, one a frame
/// (<see cref="GamePlayScene.TemplatesInSteps"/>), so that the battle's build finds them made, and starts
/// painting its map's floor and sky on worker threads for the battle's first draw; when all are made it
/// collects the younger garbage once. Each showing of the panel starts over for the team and map of that
/// showing, skipping what is done.
/// </summary>
internal sealed class BattleTemplatesAhead : Component
{
    /// <summary>Real seconds the panel shows before the first step, past its opening.</summary>
    public const float SETTLE_SECONDS = 0.25f;

    private IEnumerator<string>? steps;
    private bool collected;
    private float shown;

    protected override void OnFrame()
    {
        if (SceneLoader.s_Instance is { isSceneLoading: true } || PanelObjectManager.s_Instance?.navigator.Top != PanelID.BattlefieldInfo)
        {
            steps = null;
            collected = false;
            shown = 0f;
            return;
        }
        shown += Engine.Time.UnscaledDeltaTime;
        if (shown < SETTLE_SECONDS) return;
        if (steps == null)
        {
            if (MapDataManager.s_Instance is { HasMapChosen: true } maps) GameArt.PaintEnvironmentAhead(maps.GetDataMapChosen().idEnvir);
            steps = GamePlayScene.TemplatesInSteps(CampaignScenes.TeamOf(UserManager.s_Instance?.userData)).GetEnumerator();
        }
        if (steps.MoveNext() || collected) return;
        // The menu's garbage goes now, so the battle's build, which allocates a few megabytes, starts with room and pays no collection.
        collected = true;
        GC.Collect(1);
    }
}
