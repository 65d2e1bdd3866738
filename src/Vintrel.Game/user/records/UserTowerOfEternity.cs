using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>One tower expedition reward drawn for a hero: an item id, its amount and its <see cref="RewardType"/> number.</summary>
public sealed class RewardDetect
{
    public int id;
    public int value;
    public int rewardType;

    public RewardDetect()
    {
    }

    public RewardDetect(Reward reward)
    {
        id = reward.id;
        value = reward.amount;
        rewardType = (int)reward.rewardType;
    }
}

/// <summary>A hero's tower expedition: the floor it works on (-1 free) and the rewards fixed when it was sent.</summary>
public sealed class HeroAssign
{
    public const int FREE = -1;

    public int levelTower = FREE;
    public ClassType heroType;
    public List<RewardDetect> lstElement = new();
    private List<Reward> m_LstReward = new();

    public HeroAssign()
    {
    }

    public HeroAssign(ClassType heroType, int levelTower)
    {
        this.heroType = heroType;
        this.levelTower = levelTower;
    }

    public bool isFree => levelTower == FREE;

    public List<Reward> LstReward => m_LstReward;

    /// <summary>Sets hero and floor; a hero sent to a floor with no rewards yet gets them drawn once.</summary>
    public void SetData(ClassType heroType, int levelTower)
    {
        this.heroType = heroType;
        this.levelTower = levelTower;
        if (levelTower == FREE || lstElement.Count > 0) return;
        foreach (var reward in RecordNeighbours.Current.GetRewardsByTime(heroType)) lstElement.Add(new RewardDetect(reward));
    }

    /// <summary>Materials and prefixes of the stored rewards, in order, with their icons from <paramref name="tables"/>; other kinds are skipped.</summary>
    public List<Reward> GenerateListReward(IHolderServices tables)
    {
        var rewards = new List<Reward>();
        foreach (var element in lstElement)
        {
            if (element.rewardType == (int)RewardType.Material) rewards.Add(new NormalMaterial(element.id, element.value, tables));
            else if (element.rewardType == (int)RewardType.Prefix) rewards.Add(new Prefix(element.id, element.value, tables));
        }
        return rewards;
    }
}

/// <summary>The tower: the highest unlocked floor and one expedition assignment per owned hero.</summary>
public sealed class UserTowerOfEternity
{
    public int idFloorUnlock;
    public List<HeroAssign> lstHeroesAssigned = new();
    private int m_IndexHero;

    /// <summary>A copy of the values, the last lookup's index included; the assignment list stays shared.</summary>
    public UserTowerOfEternity Clone() => (UserTowerOfEternity)MemberwiseClone();

    public void InitDataUserTowerOfEternity()
    {
        idFloorUnlock = 0;
        lstHeroesAssigned ??= new List<HeroAssign>();
        lstHeroesAssigned.Clear();
    }

    public void ClearData() => InitDataUserTowerOfEternity();

    /// <summary>True when the class has an assignment; its index is kept for the calls that follow.</summary>
    public bool CheckExistHeroInList(ClassType hero)
    {
        m_IndexHero = lstHeroesAssigned.FindIndex(assign => assign.heroType == hero);
        return m_IndexHero >= 0;
    }

    /// <summary>
    /// Sends the hero to a floor (its rewards drawn once); a hero without an assignment gets a free one
    /// instead. Then the local record is saved with the loading circle.
    /// </summary>
    public void AddNewRewardsOfHero(ClassType hero, int levelTower)
    {
        if (Find(hero) is { } assign) assign.SetData(hero, levelTower);
        else lstHeroesAssigned.Add(new HeroAssign(hero, HeroAssign.FREE));
        ServerManager.Save(null, null, true);
    }

    public void RemoveAHero(ClassType hero) => Find(hero)?.lstElement.Clear();

    public List<Reward> GetRewardOfHero(ClassType hero, IHolderServices tables) => Find(hero) is { } assign ? new List<Reward>(assign.GenerateListReward(tables)) : new List<Reward>();

    /// <summary>The floor of the hero's assignment; 0 when it has none.</summary>
    public int GetIDFloorOfHero(ClassType hero) => Find(hero)?.levelTower ?? 0;

    private HeroAssign? Find(ClassType hero) => CheckExistHeroInList(hero) ? lstHeroesAssigned[m_IndexHero] : null;
}
