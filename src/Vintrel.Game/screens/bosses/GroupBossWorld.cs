using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens;

/// <summary>The world-boss card: the main boss and its sub-bosses, and the chains over a locked main boss.</summary>
internal sealed class GroupBossWorld : GroupBoss
{
    public ItemChildWorldBoss[] lstItemChildWorldBoss = [];
    public SceneObject[] lstObjChainWorldBoss = [];
    public BossModelData? bigBossCurrent;
    public BossConfig? bigBossConfig;
    public bool isLockBigBoss;

    public void SetActiveChain(bool shown)
    {
        foreach (SceneObject chain in lstObjChainWorldBoss) chain.SetActive(shown);
    }
}
