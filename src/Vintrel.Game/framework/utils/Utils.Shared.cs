using Vintrel.Engine;
using Vintrel.Game.Data;

namespace Vintrel.Game.Framework;

/// <summary>
/// Choices handed from one screen to the next; they keep their values for the whole run of an engine
/// (code running with no engine shares one set of its own).
/// </summary>
internal static partial class Utils
{
    private static readonly RunChoices Outside = new();
    private static readonly PerEngine<RunChoices> Choices = new(static () => new RunChoices());

    private static RunChoices Run => GameEngine.HasCurrent ? Choices[GameEngine.Current] : Outside;

    public static int INDEX_LEAGUE_DUAL { get => Run.INDEX_LEAGUE_DUAL; set => Run.INDEX_LEAGUE_DUAL = value; }

    public static string ID_CLAN_VIEW { get => Run.ID_CLAN_VIEW; set => Run.ID_CLAN_VIEW = value; }

    public static TypePanelClan TYPE_PANEL_CLAN_CURRENT { get => Run.TYPE_PANEL_CLAN_CURRENT; set => Run.TYPE_PANEL_CLAN_CURRENT = value; }

    public static bool isRushMatch { get => Run.isRushMatch; set => Run.isRushMatch = value; }

    public static BattleType currentBattleType { get => Run.currentBattleType; set => Run.currentBattleType = value; }

    public static bool IS_AT_MAIN_MENU { get => Run.IS_AT_MAIN_MENU; set => Run.IS_AT_MAIN_MENU = value; }

    public static bool IS_FIRST_RUNGAME { get => Run.IS_FIRST_RUNGAME; set => Run.IS_FIRST_RUNGAME = value; }

    public static bool IS_SHOW_SPECIALPACK { get => Run.IS_SHOW_SPECIALPACK; set => Run.IS_SHOW_SPECIALPACK = value; }

    /// <summary>The live maintenance switch of the remote configuration, as last heard while playing.</summary>
    public static bool IS_MAINTENANCE { get => Run.IS_MAINTENANCE; set => Run.IS_MAINTENANCE = value; }

    /// <summary>Rewards the reward-list panel shows; set before it opens.</summary>
    public static Reward[]? LIST_REWARD_UI { get => Run.LIST_REWARD_UI; set => Run.LIST_REWARD_UI = value; }

    /// <summary>Rewards of a skipped ("rush") battle.</summary>
    public static List<Reward> LIST_REWARD_RUSH { get => Run.LIST_REWARD_RUSH; set => Run.LIST_REWARD_RUSH = value; }

    private sealed class RunChoices
    {
        public int INDEX_LEAGUE_DUAL = 1;
        public string ID_CLAN_VIEW = string.Empty;
        public TypePanelClan TYPE_PANEL_CLAN_CURRENT = TypePanelClan.PanelCreateClan;
        public bool isRushMatch;
        public BattleType currentBattleType;
        public bool IS_AT_MAIN_MENU;
        public bool IS_FIRST_RUNGAME;
        public bool IS_SHOW_SPECIALPACK;
        public bool IS_MAINTENANCE;
        public Reward[]? LIST_REWARD_UI;
        public List<Reward> LIST_REWARD_RUSH = new();
    }
}
