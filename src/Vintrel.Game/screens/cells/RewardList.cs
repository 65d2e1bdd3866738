using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// A row of reward cells. Each time its object is enabled it takes its rewards from
/// <see cref="GetRewardData"/> (by default the chosen map's chance rewards) and fills one cell per
/// reward from <see cref="itemPoolList"/>, reusing the cells it made before; <see cref="ShowRewards"/>
/// fills it from a list the caller gives. <see cref="LoadListReward"/> then reveals the cells one by
/// one: a second, then each cell's burst followed by its rarity's pause times <see cref="m_TimeWaiting"/>.
/// </summary>
public class RewardList : ItemList
{
    /// <summary>The pause before the first cell, in seconds of game time.</summary>
    public const float FIRST_REVEAL_DELAY = 1f;

    public ItemList? itemPoolList;
    public List<ItemList> rewardItemList = new();
    public float m_TimeWaiting = 1.5f;
    public ItemTransfer m_ItemTransfer = new();
    public List<Reward>? m_RewardList;

    /// <summary>Runs once a reveal has gone through every cell, or was cut short by closing the list.</summary>
    public event Action? RevealFinished;

    private Routine? reveal;

    /// <summary>A reveal has started and has neither gone through its cells nor been cut short.</summary>
    public bool IsRevealing { get; private set; }

    /// <summary>Cells revealed so far by the running or last reveal.</summary>
    public int RevealedCount { get; private set; }

    protected override void OnEnable() => LoadData();

    protected override void OnDisable() => FinishReveal();

    public virtual void LoadData()
    {
        m_RewardList = GetRewardData();
        FillCells();
    }

    /// <summary>Shows the given rewards instead of the list's own source (until it is enabled again).</summary>
    public void ShowRewards(IEnumerable<Reward> rewards)
    {
        m_RewardList = rewards.ToList();
        FillCells();
    }

    public virtual List<Reward> GetRewardData() => MapDataManager.s_Instance?.GetLstRewardsChance() ?? new List<Reward>();

    public virtual void SetDataItem(Reward reward, ItemList resultItem)
    {
        m_ItemTransfer.SetData(reward);
        (resultItem as ItemBaseElement)?.SetData(m_ItemTransfer);
    }

    /// <summary>
    /// Reveals the cells one by one: cells not yet revealed are hidden, each reappears with its
    /// burst. A reveal asked for while one runs starts over; closing the list shows every cell at once.
    /// </summary>
    public void LoadListReward()
    {
        FinishReveal();
        if (!SceneObject.ActiveInHierarchy) return;
        var count = m_RewardList?.Count ?? 0;
        RevealedCount = 0;
        for (var i = 0; i < count && i < rewardItemList.Count; i++) rewardItemList[i].SetActive(false);
        IsRevealing = true;
        reveal = StartRoutine(Reveal(count));
    }

    private IEnumerator Reveal(int count)
    {
        yield return Wait.Seconds(FIRST_REVEAL_DELAY);
        var delays = GameConfig.TIME_DELAY_OPEN_ITEM;
        for (var i = 0; i < count && i < rewardItemList.Count; i++)
        {
            var rarity = 0;
            if (rewardItemList[i] is ItemBaseElement cell)
            {
                rarity = cell.getItemTranfer().rarityLevel;
                cell.SetEffectShowUpItem(rarity);
            }
            rewardItemList[i].SetActive(true);
            RevealedCount = i + 1;
            yield return Wait.Seconds(delays[Math.Clamp(rarity, 0, delays.Count - 1)] * m_TimeWaiting);
        }
        reveal = null;
        IsRevealing = false;
        RevealFinished?.Invoke();
    }

    /// <summary>Ends a running reveal with every cell of the rewards shown, and reports it finished.</summary>
    private void FinishReveal()
    {
        if (!IsRevealing) return;
        StopRoutine(reveal);
        reveal = null;
        IsRevealing = false;
        var count = m_RewardList?.Count ?? 0;
        for (var i = RevealedCount; i < count && i < rewardItemList.Count; i++) rewardItemList[i].SetActive(true);
        RevealedCount = count;
        RevealFinished?.Invoke();
    }

    private void FillCells()
    {
        if (itemPoolList == null) return;
        var rewards = m_RewardList ?? new List<Reward>();
        CellCache.CacheFromList(rewards.Count, rewardItemList, itemPoolList, (i, cell) => SetDataItem(rewards[i], cell));
    }
}
