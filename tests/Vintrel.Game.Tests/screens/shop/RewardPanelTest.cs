using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Tests.Screens.Shop;

/// <summary>The reward panel a grant opens, read and closed as a player would.</summary>
internal static class RewardPanelTest
{
    /// <summary>The panel is on top showing exactly <paramref name="expected"/> in its cells; OK leaves <paramref name="under"/> on top.</summary>
    public static void ShowsAndClosesBackTo(MenuGame game, PanelID under, params (RewardType Kind, int Amount)[] expected)
    {
        game.StepUntil(() => game.Top == PanelID.PanelReward && !MenuGame.Covered, 10f);
        var panel = SceneObject.FindFirst<PanelRewardList>()!;
        var shown = panel.m_lstPoolReward.Where(cell => cell.activeSelf).Cast<ItemBaseElement>()
            .Select(cell => (cell.getItemTranfer().itemType, cell.getItemTranfer().amount)).ToArray();
        Assert.Equal(expected, shown);

        game.Click(UiClicks.Find<ButtonMultiAction>(panel.SceneObject, "BtnOk"));
        game.StepUntil(() => game.Top == under && !panel.SceneObject.ActiveSelf && !MenuGame.Covered, 10f);
    }
}
