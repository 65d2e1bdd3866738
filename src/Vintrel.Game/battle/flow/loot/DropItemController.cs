using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The battle's drops: the rewards of the battle (rolled before it started) are each given to one
/// monster by its spawn number; when that monster dies an icon of the reward flies to the bag. Drops
/// are only a show; the result screen grants the same list. When the battle ends every icon still on
/// its way is counted at once.
/// </summary>
internal sealed class DropItemController : Singleton<DropItemController>, ICharacterState
{
    public List<Reward> m_ListRewardItem = new();
    public DropItem? itemPool;
    public Transform? bag;
    public PanelGamePlay? panelGamePlay;

    /// <summary>The icons the battle scene hands the drops (the league point's); none leaves that reward without an icon.</summary>
    public IItemSprites? sprites;
    public List<DropItem> m_ItemDropList = new();
    public List<int> m_IndexesMonsterHasReward = new();

    private Action? onBattleEnded;

    protected override void OnCreateInstance()
    {
        CharacterStateDispatcher.s_Instance.RegisterListener(this);
        GetIndexesMonsterHasReward();
    }

    protected override void OnEnable()
    {
        onBattleEnded ??= FinishFlights;
        this.RegisterListenerChangeGameState(GameState.Victory, onBattleEnded);
        this.RegisterListenerChangeGameState(GameState.Defeat, onBattleEnded);
    }

    protected override void OnDisable()
    {
        if (onBattleEnded != null)
        {
            this.RemoveListenerChangeGameState(GameState.Victory, onBattleEnded);
            this.RemoveListenerChangeGameState(GameState.Defeat, onBattleEnded);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (CharacterStateDispatcher.HasInstance())
        {
            CharacterStateDispatcher.s_Instance.RemoveListener(this);
        }
        StopAllRoutines();
        if (ReferenceEquals(s_Instance, this)) s_Instance = null;
    }

    /// <summary>The rewards of the selected mode; the chosen list itself becomes the battle's list.</summary>
    public List<Reward> GetRewardListItem()
    {
        GameMode mode = GameContainer.s_Instance?.gameModeSelected ?? GameMode.VintrelMode;
        m_ListRewardItem = mode switch
        {
            GameMode.QuestMode => MapDataManager.s_Instance?.GetLstRewardsCalculated() ?? m_ListRewardItem,
            GameMode.TOEMode => SceneObject.FindFirst<ITowerFloorBattle>()?.FirstClearDrops() ?? m_ListRewardItem,
            GameMode.LeagueMode => GetListRewardLeague(sprites),
            _ => m_ListRewardItem,
        };
        return m_ListRewardItem;
    }

    /// <summary>In the league, the one league-point reward of the chosen opponent; empty otherwise.</summary>
    public static List<Reward> GetListRewardLeague(IItemSprites? sprites)
    {
        if (GameContainer.s_Instance is not { gameModeSelected: GameMode.LeagueMode })
        {
            return [];
        }
        return
        [
            new Reward
            {
                rewardType = RewardType.LeaguePoint,
                amount = GameConfig.LIST_LEAGUE_POINTSHOP[Utils.INDEX_LEAGUE_DUAL].pointWin,
                sprite = sprites?.GetUnitOnItem(RewardType.LeaguePoint),
            },
        ];
    }

    /// <summary>The same rewards sorted by id (stable), for the result screen's list.</summary>
    public List<Reward> GetToTalRewardListItem() => Reward.SortListRewardWithIndex(new List<Reward>(m_ListRewardItem));

    /// <summary>Gives each reward to a monster of the chosen map by its spawn number.</summary>
    public List<int> GetIndexesMonsterHasReward()
    {
        GetRewardListItem();
        int monsters = MapDataManager.s_Instance is { } maps && maps.HasMapChosen ? maps.GetAmountMonsterInMap() : 0;
        m_IndexesMonsterHasReward = DropAssignment.Assign(m_ListRewardItem.Count, monsters, Engine.Random);
        return m_IndexesMonsterHasReward;
    }

    public void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType)
    {
        if (characterType == TypeCharacter.Monster && baseCharacter is BaseMonster monster)
        {
            MonsterDie(monster);
        }
    }

    public void CharacterHit(BaseCharacter baseCharacter, float damage)
    {
    }

    /// <summary>One icon per reward given to this monster, all at once; none before the tutorial is done or in the league.</summary>
    public void MonsterDie(BaseMonster monster)
    {
        if (TutorialManager.s_Instance is not { completedTutorial.Value: true } || itemPool == null || bag == null)
        {
            return;
        }
        if (GameContainer.s_Instance is { gameModeSelected: GameMode.LeagueMode })
        {
            return;
        }
        for (int i = 0; i < m_IndexesMonsterHasReward.Count && i < m_ListRewardItem.Count; i++)
        {
            if (m_IndexesMonsterHasReward[i] == monster.indexMonster)
            {
                DropItem icon = UIOverlay.GetFreeItem(m_ItemDropList, itemPool.SceneObject);
                icon.SetActive(monster.Transform.Position, m_ListRewardItem[i], panelGamePlay, bag);
            }
        }
    }

    /// <summary>The battle is over: every icon still flying reaches the bag now.</summary>
    public void FinishFlights()
    {
        foreach (DropItem icon in m_ItemDropList)
        {
            if (icon.activeSelf)
            {
                icon.Finish();
            }
        }
    }
}
