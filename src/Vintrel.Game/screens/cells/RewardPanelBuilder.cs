using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>Builds the reward panel (<see cref="PanelID.PanelReward"/>) that shows what a claim has just granted, in two centred rows of reused cells, with an OK button.</summary>
internal static class RewardPanelBuilder
{
    public const string TITLE = "Rewards";
    public const string OK_TEXT = "OK";
    public const float CELL = 130f;
    public const int ROWS = 2;

    private static readonly Vector2 WindowSize = new(1100f, 620f);

    /// <summary>Opens the reward panel over the current one, or in its place, when the scene has it.</summary>
    public static void Show(bool closeCurrent)
    {
        if (PanelObjectManager.s_Instance is { } panels && panels.navigator.GetPanelObject(PanelID.PanelReward) != null)
            panels.OpenPanel(PanelID.PanelReward, closeCurrent, closeCurrent ? 1 : 0);
    }

    public static PanelRewardList Build(Transform parent)
    {
        var panel = MenuUi.ModalPanel<PanelRewardList>("PanelReward", parent, WindowSize, TITLE);
        panel.panelID = PanelID.PanelReward;
        var w = MenuUi.WindowOf(panel);
        var grid = ShellUi.Node("Rewards", w, new Vector2(0f, 20f), new Vector2(WindowSize.X - 100f, 2 * CELL + 30f));
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(CELL, CELL);
        layout.Spacing = new Vector2(24f, 24f);
        layout.Constraint = GridConstraint.FixedRowCount;
        layout.ConstraintCount = ROWS;
        layout.ChildAlignment = new Vector2(0.5f, 0.5f);
        panel.poolListReward = ShellUi.Node("Reward", grid.Transform, Vector2.Zero, new Vector2(CELL, CELL)).AddComponent<ItemRewardNonEffect>();
        MenuUi.Button("BtnOk", w, OK_TEXT, new Vector2(0f, -WindowSize.Y / 2f + 80f), new Vector2(260f, 90f),
            () => panel.PostEventClosePanel(panel.panelID, false, 0), MenuUi.BUTTON_GREEN);
        return panel;
    }
}
