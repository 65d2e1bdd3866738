using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// Automatic play of one hero: on the auto-play notice the hero's rule set pauses and its behaviour
/// tree runs (win position, cinematic walk, skill, fight); on the hand-play notice the rules take
/// over again and the tree keeps its place. A stunned hero's tree is reset and stopped every frame.
/// </summary>
public sealed class HeroAutoAI : Component
{
    public BaseHero? heroActor;

    private ActionTree tree = new();
    private bool treeStarted;
    private Action<object?>? onStart;
    private Action<object?>? onStop;

    /// <summary>Automatic play is on for this hero.</summary>
    public bool IsAuto => treeStarted;

    public ActionTree Tree => tree;

    protected override void OnCreate()
    {
        heroActor = SceneObject.GetComponent<BaseHero>();
        tree = new ActionTree();
        SetupTree();
        tree.StopTree();
        this.RegisterListener(EventID.HeroAutoPlay, onStart = StartAuto);
        this.RegisterListener(EventID.HeroStopAutoPlay, onStop = StopAuto);
    }

    protected override void OnEnable()
    {
        if (HeroAutoAIEnvironmentTrack.cinematicMiniBoss) return;
        treeStarted = false;
        tree.ResetTree();
        tree.StopTree();
        (heroActor as BaseUserHero)?.aiSemi?.ResumeAI();
    }

    protected override void OnDestroyed()
    {
        if (!EventDispatcher.HasInstance()) return;
        if (onStart != null) this.RemoveListener(EventID.HeroAutoPlay, onStart);
        if (onStop != null) this.RemoveListener(EventID.HeroStopAutoPlay, onStop);
    }

    protected override void OnFrame()
    {
        if (treeStarted && heroActor != null)
        {
            if (heroActor.baseProperties.beStunted)
            {
                BattleState.SetTimeScale(1f);
                tree.ResetTree();
                tree.StopTree();
            }
            else
            {
                tree.StartTree();
            }
        }
        tree.Tick();
    }

    /// <summary>Until the hero dies: the win walk, the cinematic walk and waits, the skill steps, or the fight.</summary>
    public void SetupTree()
    {
        if (heroActor is not { } hero) return;
        var fight = new SelectorNode
        {
            childNodes =
            [
                LeafNode.Of(hero.ActionMoveToWinPosition),
                SequenceNode.Of(hero.ActionPrepareMoveToCinematic, hero.ActionMoveToCinematic, hero.ActionWaitAsyncCinematicMove, hero.ActionWaitEndCinematic),
                SequenceNode.Of(hero.ActionUseSkillAuto, hero.ActionPrepareSkill, hero.AIGetCloseToUseSkill, hero.ActionUseSkill),
                SequenceNode.Of(hero.FindEnemy, hero.MoveToTarget, hero.NormalAttack),
            ],
        };
        tree.rootNode = new RepeatUntilTrue(hero.heroDie, []) { childNode = fight };
    }

    public void StartAuto(object? param)
    {
        (heroActor as BaseUserHero)?.aiSemi?.PauseAI();
        treeStarted = true;
        tree.StartTree();
    }

    public void StopAuto(object? param)
    {
        (heroActor as BaseUserHero)?.aiSemi?.ResumeAI();
        treeStarted = false;
        tree.StopTree();
    }
}
