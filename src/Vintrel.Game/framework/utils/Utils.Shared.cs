namespace Vintrel.Game.Framework;

/// <summary>Choices handed from one screen to the next; they keep their values for the whole run.</summary>
internal static partial class Utils
{
    public static int INDEX_LEAGUE_DUAL = 1;
    public static string ID_CLAN_VIEW = string.Empty;
    public static TypePanelClan TYPE_PANEL_CLAN_CURRENT = TypePanelClan.PanelCreateClan;
    public static bool isRushMatch;
    public static BattleType currentBattleType;
    public static bool IS_AT_MAIN_MENU;
    public static bool IS_FIRST_RUNGAME;
    public static bool IS_SHOW_SPECIALPACK;

    /// <summary>The live maintenance switch of the remote configuration, as last heard while playing.</summary>
    public static bool IS_MAINTENANCE;
}
