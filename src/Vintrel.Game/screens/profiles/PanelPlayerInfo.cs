/*
 * Shows another player's record, read from PlayerView.USER_DATA_VIEW, in labels, an avatar picture
 * and a hero list. Opening runs LoadInfoPlayer, which writes the labels and avatar and then hands
 * the weapon map to heroList through LoadWeaponsUse. The record is read at that moment, so it has
 * to be set before the panel opens, and a later change shows only after another load.
 */
using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Profiles;

/// <summary>Another player's name, level, League Coin, clan points, team power, avatar and heroes with their weapons.</summary>
internal sealed class PanelPlayerInfo : PanelObject
{
    public const string FORMAT_NAME = "Name: {0}";
    public const string FORMAT_LEVEL = "Level: {0}";
    public const string FORMAT_LEAGUE_COIN = "League Coin: {0}";
    public const string FORMAT_CLAN_POINT = "Clan Point: {0}";
    public const string FORMAT_POWER = "Power: {0}";

    public Image? imgAvatar;
    public Label? txtName;
    public Label? txtLevel;
    public Label? txtRole;
    public Label? txtLeaguePoin;
    public Label? txtClanPoint;
    public Label? txtDamage;
    public OtherPlayerHeroList? heroList;

    public override void Opening()
    {
        base.Opening();
        LoadInfoPlayer();
    }

    public void LoadInfoPlayer()
    {
        // With no record set the load stops here, and the labels, avatar and hero list keep what
        // they last showed.
        if (PlayerView.USER_DATA_VIEW is not { } shown) return;
        var info = shown.userInfo;
        Show(txtName, FORMAT_NAME, Utils.LimitText(info.name, UI_InfoUser.NAME_LIMIT));
        Show(txtLevel, FORMAT_LEVEL, Number(info.GetLevel()));
        // ProfileScreens places this label at the same spot as txtLeaguePoin, so it is hidden to
        // keep the two from overlapping.
        txtRole?.SceneObject.SetActive(false);
        Show(txtLeaguePoin, FORMAT_LEAGUE_COIN, Number(info.GetItem(RewardType.LeaguePoint)));
        // A player without a clan shows 0 points.
        Show(txtClanPoint, FORMAT_CLAN_POINT, Number(shown.userClan?.pointClan ?? 0));
        Show(txtDamage, FORMAT_POWER, Number(shown.GetBattlePointTeam(shown, Utils.currentBattleType)));
        if (imgAvatar != null) UIOverlay.LoadAvatar(info.linkAvatar, imgAvatar, CellStyle.Sprites.spritesAvatarPlayer);
        LoadWeaponsUse();
    }

    /// <summary>
    /// Without a record the list gets an empty map, so its UnlockedCount is 0.
    /// </summary>
    public void LoadWeaponsUse() => heroList?.LoadHeroList(PlayerView.USER_DATA_VIEW?.GetWeaponsByClassType() ?? []);

    public void ButtonBack() => this.PostEventClosePanel(PanelID.PanelPlayerInfo, false, 0);

    private static void Show(Label? label, string format, string value)
    {
        if (label != null) label.Content = string.Format(CultureInfo.InvariantCulture, format, value);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
