namespace Vintrel.Game.Screens.Team;

/// <summary>One cell per loaded class, no locked cells.</summary>
internal class InitHeroListInfo : InitHeroList
{
    public override void InitItem(int numberItem) => base.InitItem(m_HeroDataList.Count);
}
