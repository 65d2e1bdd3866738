using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Team;

/// <summary>A fixed number of cells: the loaded classes unlocked, then the other classes in class order, locked.</summary>
internal class InitHeroList : BaseHeroList
{
    public const int DEFAULT_ITEMS = 5;

    public int maxItem;
    protected int m_IndexHero;

    public override void LoadHeroList()
    {
        m_IndexHero = 0;
        if (maxItem < 1) maxItem = DEFAULT_ITEMS;
        m_HeroDataList = LoadHeroDataList();
        InitItem(maxItem);
    }

    public override void SetDataItem(ItemBaseHero item, int resultIndex)
    {
        if (resultIndex < m_HeroDataList.Count) SetDataItem(item, m_HeroDataList[resultIndex], true);
        else SetDataHeroList(resultIndex);
    }

    /// <summary>Gives the cell at the index the next class not loaded; past the last class the cell keeps its content.</summary>
    public virtual void SetDataHeroList(int resultIndex)
    {
        for (var hero = (ClassType)m_IndexHero; hero <= ClassType.Mage; hero++)
        {
            if (m_HeroDataList.Contains(hero)) continue;
            SetDataItem(m_HeroItemList[resultIndex], hero, false);
            m_IndexHero = (int)hero + 1;
            return;
        }
    }

    public virtual void SetDataItem(ItemBaseHero heroItem, ClassType heroType, bool isUnlocked) => heroItem.SetData(heroType, isUnlocked, true, 1f);
}
