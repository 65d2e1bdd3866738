using System.Globalization;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// One league opponent: name, power, board rank and points, level, medal, avatar and frame, and the
/// fight button. The board's entry fills it at once; the opponent's record, when it can be read, fills
/// in the power, level, medal and avatar.
/// </summary>
internal sealed class ItemLeagueMember : ItemList
{
    public const string NAME_FORMAT = "Name: {0}";
    public const string POWER_FORMAT = "Power: {0}";
    public const string POINT_FORMAT = "Point: {0}";
    public const string RANK_FORMAT = "Rank: {0}";
    public const string LEVEL_FORMAT = "Level: {0}";
    public const string NUMBER_FORMAT = "#,##0";
    public const int NAME_LIMIT = 12;

    public ButtonMultiAction? buttonFight;
    public Label? textName;
    public Label? textPower;
    public Label? textRank;
    public Label? textPoint;
    public Label? textLevel;
    public Image? imageAvatar;
    public Image? imgMedal;
    public Image? imgFrame;

    private string m_userID = "";
    private int m_indexLeague;
    private Action<string, int>? m_actionBtnFight;

    /// <summary>The row from the board's entry alone, before (or without) the opponent's record.</summary>
    public void SetValue(ModelRanking modelRanking, int indexLeague, Action<string, int> actionBtnFight)
    {
        m_userID = modelRanking.RankingInfo.id;
        m_indexLeague = indexLeague;
        m_actionBtnFight = actionBtnFight;
        Set(textName, NAME_FORMAT, Utils.LimitText(modelRanking.RankingInfo.nameView, NAME_LIMIT));
        Set(textPoint, POINT_FORMAT, modelRanking.value.ToString(NUMBER_FORMAT, CultureInfo.InvariantCulture));
        Set(textRank, RANK_FORMAT, (modelRanking.RankIndex + 1).ToString(NUMBER_FORMAT, CultureInfo.InvariantCulture));
        Set(textPower, POWER_FORMAT, "-");
        Set(textLevel, LEVEL_FORMAT, "-");
        int band = (int)(RankingController.s_Instance?.GetRankMedal(modelRanking.value) ?? TypeRankMedal.Iron);
        if (imgFrame != null) imgFrame.Sprite = string.Format(CultureInfo.InvariantCulture, PanelMainMenu.FRAME_SPRITE, band);
        if (imgMedal != null) imgMedal.Sprite = Medal(0);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The opponent's record: its League team's power (a record without one gets a Knight first, as the
    /// duel will), level, the medal of its own league score and its avatar.
    /// </summary>
    public void SetValue(ModelRanking modelRanking, UserData userData, int indexLeague, Action<string, int> actionBtnFight)
    {
        SetValue(modelRanking, indexLeague, actionBtnFight);
        int power = userData.GetBattlePointTeam(userData, BattleType.League);
        if (power == 0)
        {
            userData.usersHeroes.Add(new UsersHeroes(ClassType.Knight));
            power = userData.GetBattlePointTeam(userData, BattleType.League);
        }
        Set(textName, NAME_FORMAT, Utils.LimitText(userData.userInfo.name, NAME_LIMIT));
        Set(textPower, POWER_FORMAT, power.ToString(NUMBER_FORMAT, CultureInfo.InvariantCulture));
        Set(textLevel, LEVEL_FORMAT, userData.userInfo.GetLevel().ToString(CultureInfo.InvariantCulture));
        int band = (int)(RankingController.s_Instance?.GetRankMedal(userData.userLeague.scoreWar) ?? TypeRankMedal.Iron);
        if (imgMedal != null) imgMedal.Sprite = Medal(band);
        if (imageAvatar != null && userData.userInfo.linkAvatar.Length > 0)
            UIOverlay.LoadAvatar(userData.userInfo.linkAvatar, imageAvatar, CellStyle.Sprites.spritesAvatarPlayer);
    }

    /// <summary>A cloned row's button calls its own row, not the template's.</summary>
    protected override void OnCreate()
    {
        if (buttonFight == null) return;
        buttonFight.onClick.Clear();
        buttonFight.onClick.Add(ButtonFight);
    }

    public string userID => m_userID;

    public int indexLeague => m_indexLeague;

    public void ButtonFight() => m_actionBtnFight?.Invoke(m_userID, m_indexLeague);

    private static void Set(Label? label, string format, string value)
    {
        if (label != null) label.Content = string.Format(CultureInfo.InvariantCulture, format, value);
    }

    /// <summary>The medal sprite of a band.</summary>
    public static string Medal(int band) => SpriteContainer.Pick(CellStyle.Sprites.spritesMedal, band) ?? "";
}
