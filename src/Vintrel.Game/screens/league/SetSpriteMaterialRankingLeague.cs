using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens;

/// <summary>The pictures of a rank-change effect: the old medal, and the new one with its shadow.</summary>
internal sealed class SetSpriteMaterialRankingLeague : Component
{
    public Image? matOldRanking;
    public Image? matNewRanking;
    public Image? matNewRankingShadow;

    public void SetUpMaterialRanking(string oldRank, string newRank)
    {
        if (matOldRanking != null) matOldRanking.Sprite = oldRank;
        if (matNewRanking != null) matNewRanking.Sprite = newRank;
        if (matNewRankingShadow != null) matNewRankingShadow.Sprite = newRank;
    }
}
