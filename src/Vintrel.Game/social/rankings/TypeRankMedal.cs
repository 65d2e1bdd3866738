namespace Vintrel.Game.Social;

/// <summary>The league medal bands, lowest first.</summary>
internal enum TypeRankMedal
{
    Iron = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Titanium = 5,
}
