using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>The level-up panel: the level reached, the power maximum before and after, and the mastery points gained.</summary>
internal sealed class PanelLevelUp : PanelObject
{
    public const string FORMAT_MASTERY = "<color=#FFFFFFFF>Mastery Points:</color> +{0}";

    public Label? textLevel;
    public Label? textOldMaxBeer;
    public Label? textNewMaxBeer;
    public Label? textMastery;

    public override void Opening()
    {
        base.Opening();
        LevelUpReward reward = LevelUpManager.s_Instance?.levelUpReward ?? new LevelUpReward();
        // The sum of the level-up rows already holds the level reached (one above the last row's id).
        Show(textLevel, reward.level.ToString(CultureInfo.InvariantCulture));
        Show(textOldMaxBeer, reward.oldMaxBeer.ToString(CultureInfo.InvariantCulture));
        Show(textNewMaxBeer, reward.maxBeer.ToString(CultureInfo.InvariantCulture));
        Show(textMastery, string.Format(CultureInfo.InvariantCulture, FORMAT_MASTERY, reward.mastery));
    }

    /// <summary>The close button: the panel beneath is not opened again, as with the back key.</summary>
    public void ButtonClose() => this.PostEventClosePanel(PanelID.LevelUp, false, 0);

    private static void Show(Label? label, string text)
    {
        if (label != null) label.Content = text;
    }
}
