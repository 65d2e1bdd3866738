using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Team;

/// <summary>
/// A row of hero avatar cells cloned from a hidden template and kept for every later fill: the owned
/// heroes (battle type <see cref="BattleType.Non"/>) or the saved team of a battle type.
/// </summary>
internal class BaseHeroList : Component
{
    public LoadHeroListType loadType;
    public BattleType battleType = BattleType.Limit;
    public ItemBaseHero? itemPool;
    public Transform? itemParent;
    protected readonly List<ItemBaseHero> m_HeroItemList = new();
    protected List<ClassType> m_HeroDataList = new();

    public IReadOnlyList<ItemBaseHero> Cells => m_HeroItemList;

    protected override void OnEnable()
    {
        if (loadType == LoadHeroListType.AtOnEnable) LoadHeroList();
    }

    protected override void OnFirstFrame()
    {
        if (loadType == LoadHeroListType.AtStart) LoadHeroList();
    }

    public virtual void LoadHeroList()
    {
        m_HeroDataList = LoadHeroDataList();
        InitItem(m_HeroDataList.Count);
    }

    /// <summary>Shows <paramref name="numberItem"/> cells, cloning the template past the ones made, fills each and unlocks the lock marks of the owned count.</summary>
    public virtual void InitItem(int numberItem)
    {
        if (itemPool == null) return;
        itemParent ??= itemPool.Transform.Parent;
        CellCache.CacheFromList(numberItem, m_HeroItemList, itemPool.SceneObject, itemParent!, (index, cell) =>
        {
            SetDataItem(cell, index);
            if (cell.heroType != ClassType.Limit) cell.buttonTutorialID = TutorialButtonOf(cell.heroType);
            cell.SetActive(true);
        });
        int owned = UnlockedCount;
        for (int i = 0; i < m_HeroItemList.Count && i < owned; i++) m_HeroItemList[i].SetActiveIconLock(false);
        ProcessAfterInit();
    }

    /// <summary>The tutorial id a cell of the class carries.</summary>
    public static ButtonTutorialID TutorialButtonOf(ClassType classType) => classType switch
    {
        ClassType.Knight => ButtonTutorialID.ItemKnight,
        ClassType.Cleric => ButtonTutorialID.ItemCleric,
        ClassType.Archer => ButtonTutorialID.ItemArcher,
        ClassType.Assassin => ButtonTutorialID.ItemAssasin,
        ClassType.Mage => ButtonTutorialID.ItemMage,
        _ => ButtonTutorialID.Non,
    };

    /// <summary>How many leading cells lose their lock marks: the owned heroes of the player.</summary>
    protected virtual int UnlockedCount => Record?.usersHeroes.Count ?? 0;

    public virtual void ProcessAfterInit()
    {
    }

    public virtual void SetDataItem(ItemBaseHero item, int resultIndex)
    {
    }

    /// <summary>The owned classes in record order for <see cref="BattleType.Non"/>; otherwise the saved team of the battle type.</summary>
    public virtual List<ClassType> LoadHeroDataList()
    {
        if (battleType == BattleType.Non) return Record?.GetTeamOwned() ?? new List<ClassType>();
        return TeamEditorManager.s_Instance?.GetTeamJoined(battleType) ?? new List<ClassType>();
    }

    protected static UserData? Record => UserManager.s_Instance?.userData;
}
