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
    public const int DUEL_TEAM_SIZE = 4;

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
        string[] frames = CellStyle.Sprites.spritesFrameUser;
        if (imgFrame != null && frames.Length > 0) imgFrame.Sprite = frames[Math.Min(band, frames.Length - 1)];
        if (imgMedal != null) imgMedal.Sprite = Medal(0);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The opponent's record: the power of the team it duels with (a record whose League team has no
    /// power gets a Knight first, as the duel does), level, the medal of its own league score and its avatar.
    /// </summary>
    public void SetValue(ModelRanking modelRanking, UserData userData, int indexLeague, Action<string, int> actionBtnFight)
    {
        SetValue(modelRanking, indexLeague, actionBtnFight);
        if (userData.GetBattlePointTeam(userData, BattleType.League) == 0) userData.usersHeroes.Add(new UsersHeroes(ClassType.Knight));
        int power = DuelPower(userData);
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

    /// <summary>The power of the heroes a record duels with: its League team, else its first four heroes.</summary>
    public static int DuelPower(UserData record)
    {
        List<ClassType> team = record.GetLstHeroInTeamByMode(BattleType.League);
        if (team.Count == 0) team = record.usersHeroes.Take(DUEL_TEAM_SIZE).Select(hero => hero.heroType).Distinct().ToList();
        return team.Sum(hero => record.GetHeroPower(record, hero));
    }

    /// <summary>The medal sprite of a band.</summary>
    public static string Medal(int band) => SpriteContainer.Pick(CellStyle.Sprites.spritesMedal, band) ?? "";
}
