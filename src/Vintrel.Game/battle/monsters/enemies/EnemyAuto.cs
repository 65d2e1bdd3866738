using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The behaviour tree of an opponent hero on the same object: until the hero dies, walk to the line-up
/// point, wait for the countdown, then the skill steps or the find–approach–strike steps. A dead hero's
/// tree is not ticked; a stunned hero's tree is reset and stopped every frame, so it starts over once
/// the stun ends (the walk and the wait then pass at once).
/// </summary>
internal sealed class EnemyAuto : Component
{
    public BaseEnemyHero? EnemyActor;

    private ActionTree? tree;

    public ActionTree? Tree => tree;

    protected override void OnEnable() => tree?.ResetTree();

    protected override void OnFirstFrame()
    {
        EnemyActor = SceneObject.GetComponent<BaseEnemyHero>();
        tree = new ActionTree();
        SetupTree();
    }

    public void SetupTree()
    {
        if (EnemyActor is not { } hero || tree == null) return;
        var fight = new SelectorNode
        {
            childNodes =
            [
                LeafNode.Of(hero.ASMoveToCenter),
                LeafNode.Of(hero.ASWaitDoneLeagueCountdown),
                SequenceNode.Of(hero.ActionUseSkillAuto, hero.ActionPrepareSkill, hero.AIGetCloseToUseSkill, hero.ActionUseSkill),
                SequenceNode.Of(hero.FindEnemy, hero.MoveToTarget, hero.NormalAttack),
            ],
        };
        tree.rootNode = new RepeatUntilTrue(hero.heroDie, []) { childNode = fight };
    }

    protected override void OnFrame()
    {
        if (tree == null || EnemyActor is not { } hero) return;
        if (hero.isDie)
        {
            tree.StopTree();
            return;
        }
        if (hero.baseProperties.beStunted)
        {
            tree.ResetTree();
            tree.StopTree();
        }
        else
        {
            tree.StartTree();
        }
        tree.Tick();
    }
}
