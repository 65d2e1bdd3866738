using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Team;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The league screen: makes the player's league entry on the first visit, reads the league board,
/// picks three opponents from it (each shown from the board at once and from its record once read),
/// shows the player's rank, medal, points, team power and League Coin, and keeps the league tickets
/// with their refill countdown. A fight spends a ticket, takes the opponent's record as the enemy
/// team and loads the battle in league mode once the record is saved.
/// </summary>
internal sealed class PanelLeague : PanelObject
{
    public const int LEAGUE_AMOUTLOAD = 5;
    public const string TEXT_REMAINING_START = "00:00:00";
    public const string FORMAT_REMAINING = "Free League Ticket In: {0:D2}:{1:D2}:{2:D2}";
    public const string FORMAT_TICKETS = "League Tickets: {0}/{1}";
    public const string TEXT_NO_TICKET = "  Not enough League Ticket!";
    public const int NO_TICKET_FONT_SIZE = 42;
    public const string TEXT_TRY_LATER = "Please try again later!";
    public const string FORMAT_LEVEL = "Level: {0}";
    public const string FORMAT_RANK = "Rank: {0}";
    public const string FORMAT_POINT = "Point: {0}";
    public const string FORMAT_POWER = "Power: {0}";
    public const string FORMAT_COIN = "League Coin: {0}";
    public const string FORMAT_NAME = "Name: {0}";

    public HeroWithWeaponList? heroList;
    public SceneObject? raycastBlock;
    public Image? imageRankMedal;
    public Label? textTitleRank;
    public Label? textLevel;
    public Label? textCurrentRank;
    public Label? textPoint;
    public Label? textTeamPower;
    public Label? textLeaguePoint;
    public Label? textName;
    public Label? textRefresh;
    public Label? textRemainingTime;
    public ItemLeagueMember? itemLeague;
    public List<ItemLeagueMember> listItemLeague = [];
    public List<SceneObject> listEffectRankMedal = [];

    /// <summary>The start colour of the medal effects, by medal band.</summary>
    public Color[] medalEffectColors = [];

    private List<ModelRanking> m_listMemberLeague = [];
    private int m_MaxTimeRefresh = LeagueTickets.MAX_TICKETS;

    private Routine? m_CountdownTimeSpan;
    private int listNumber;
    private bool fighting;

    private static UserData? Record => UserManager.s_Instance?.userData;

    /// <summary>The player's league tickets; setting them stores the count and saves the record.</summary>
    public int currentTimeRefresh
    {
        get => Record is { } record ? LeagueTickets.Get(record) : 0;
        set
        {
            if (Record is { } record) LeagueTickets.Set(record, value);
        }
    }

    /// <summary>The opponents shown now, in slot order.</summary>
    public IEnumerable<ItemLeagueMember> shownRows => listItemLeague.Where(row => row.SceneObject.ActiveSelf);

    protected override void OnCreate()
    {
        base.OnCreate();
        raycastBlock?.SetActive(false);
    }

    public override void Opening()
    {
        base.Opening();
        fighting = false;
        raycastBlock?.SetActive(false);
        imageRankMedal?.SceneObject.SetActive(false);
        ShowEffectRankMedal(false, -1);
        if (Record is not { } record || RankingController.s_Instance is not { } ranking) return;
        PopupMessageManager.ShowLoadingCircle(this);
        ranking.InitLeagueData(record.userInfo.id, record.userInfo, _ =>
        {
            if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.LeagueMode;
            LoadListMember();
            heroList?.LoadHeroList();
            PopupMessageManager.HideLoadingCircle(this);
        });
    }

    public override void Opened()
    {
        base.Opened();
        m_MaxTimeRefresh = LeagueTickets.MAX_TICKETS;
        if (textRemainingTime != null) textRemainingTime.Content = TEXT_REMAINING_START;
        StopAllRoutines();
        m_CountdownTimeSpan = null;
        StartRoutine(CheckTickets());
    }

    public override void Closing()
    {
        base.Closing();
        StopCountdown();
    }

    public void ButtonRefresh() => LoadListMember();

    /// <summary>Opens the team editor on the League team in place of this screen; closing it brings this screen back.</summary>
    public void ButtonChangeTeam()
    {
        if (TeamEditorManager.s_Instance is not { } editor) return;
        editor.GetTeamJoined(BattleType.League);
        this.PostEventOpenPanel(PanelID.ChangeMember, true, 1);
    }

    public void ButtonLeaderboard() => RankingController.s_Instance?.OpenPanelLeaderboard(LeaderBoardType.League, false);

    private IEnumerator CheckTickets()
    {
        if (TimeController.s_Instance is { } time && Record is { } record) yield return LeagueTickets.CheckRefill(time, record);
        ShowTicketState();
    }

    /// <summary>The ticket count, and below the maximum the countdown to the next free ticket.</summary>
    private void ShowTicketState()
    {
        int tickets = currentTimeRefresh;
        if (textRefresh != null) textRefresh.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_TICKETS, tickets, m_MaxTimeRefresh);
        StopCountdown();
        if (tickets < m_MaxTimeRefresh && TimeController.s_Instance is { } time)
        {
            m_CountdownTimeSpan = StartRoutine(CountdownToTicket(time, time.GetRemainTime(TimerType.RefreshLeague)));
            return;
        }
        textRemainingTime?.SceneObject.SetActive(false);
    }

    /// <summary>Counts down to the next ticket; when the server says the period has passed, one ticket is added.</summary>
    private IEnumerator CountdownToTicket(TimeController time, TimeSpan remain)
    {
        bool? passed = null;
        yield return time.WaitCountdown(TimerType.RefreshLeague, textRemainingTime, remain, ended => passed = ended, FORMAT_REMAINING);
        if (passed is null) yield break;
        if (passed.Value && currentTimeRefresh < m_MaxTimeRefresh) currentTimeRefresh++;
        m_CountdownTimeSpan = null;
        ShowTicketState();
    }

    private void StopCountdown()
    {
        if (m_CountdownTimeSpan != null) StopRoutine(m_CountdownTimeSpan);
        m_CountdownTimeSpan = null;
    }

    /// <summary>Reads the league board highest first; picks new opponents when the stored ones are fewer than five ids.</summary>
    public void LoadListMember()
    {
        if (RankingController.s_Instance is not { } ranking || Record is not { } record) return;
        Utils.currentBattleType = BattleType.League;
        ranking.leaderboardType = LeaderBoardType.League;
        ranking.isSoftTypeLeaderboard = false;
        int number = ++listNumber;
        ranking.GetListRanking(list =>
        {
            if (number != listNumber || list is not { Count: > 0 }) return;
            m_listMemberLeague = list;
            List<string> shown = record.userLeague.listOppsLeague;
            if (shown.Count < LEAGUE_AMOUTLOAD)
            {
                shown = LeagueOpponents.GetListLeagueChoise(list.ConvertAll(entry => entry.RankingInfo.id), record.userInfo.id, Engine.Random);
                record.userLeague.listOppsLeague = shown;
                ServerManager.Save(null, null, false);
            }
            ShowOpponents(shown, number);
            SetMyInfo();
        });
    }

    /// <summary>One row per shown id still on the board, in board order; each row is filled again once its record is read.</summary>
    private void ShowOpponents(List<string> ids, int number)
    {
        if (itemLeague == null) return;
        var shown = new HashSet<string>(ids, StringComparer.Ordinal);
        List<ModelRanking> entries = m_listMemberLeague.FindAll(entry => shown.Contains(entry.RankingInfo.id));
        CellCache.CacheFromList<ItemLeagueMember>(entries.Count, listItemLeague, itemLeague.SceneObject, itemLeague.Transform.Parent!, (slot, row) =>
        {
            row.RectTransform!.AnchoredPosition = itemLeague.RectTransform!.AnchoredPosition - new System.Numerics.Vector2(0f, slot * LeagueScreens.ROW_STEP);
            row.SetValue(entries[slot], slot, ActionFight);
        });
        for (int slot = 0; slot < entries.Count; slot++) ReadOpponent(entries[slot], slot, number);
        MarkTutorialFight();
    }

    private void ReadOpponent(ModelRanking entry, int slot, int number)
    {
        if (ServerManager.s_Instance is not { } server) return;
        server.GetUserSync(entry.RankingInfo.id, sync =>
        {
            if (number != listNumber || sync is null || slot >= listItemLeague.Count || UserManager.s_Instance is not { } users) return;
            if (users.InitDataUser(sync) is { } other) listItemLeague[slot].SetValue(entry, new UserData(other), slot, ActionFight);
        });
    }

    /// <summary>During the league tutorial the last row's fight button is the one the tutorial points at.</summary>
    private void MarkTutorialFight()
    {
        if (TutorialManager.s_Instance?.CheckCurrentTutorial(TutorialID.League) != true) return;
        if (shownRows.LastOrDefault()?.buttonFight is not { } button) return;
        button.buttonTutorialID = ButtonTutorialID.Fight;
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
    }

    /// <summary>The player's own block from the entry found by the last list; left as it was when the player is not listed.</summary>
    private void SetMyInfo()
    {
        if (RankingController.s_Instance is not { modelRakingCurrent: { } entry } ranking || Record is not { } record) return;
        int band = (int)ranking.GetRankMedal(entry.value);
        if (imageRankMedal != null)
        {
            imageRankMedal.Sprite = ItemLeagueMember.Medal(band);
            imageRankMedal.SceneObject.SetActive(true);
        }
        ShowEffectRankMedal(true, band);
        Set(textLevel, FORMAT_LEVEL, record.userInfo.GetLevel());
        Set(textCurrentRank, FORMAT_RANK, entry.RankIndex + 1);
        Set(textPoint, FORMAT_POINT, entry.value);
        Set(textTeamPower, FORMAT_POWER, record.GetFightingTeam(BattleType.League).Sum(hero => record.GetHeroPower(record, hero)));
        Set(textLeaguePoint, FORMAT_COIN, record.userInfo.GetItem(RewardType.LeaguePoint));
        if (textTitleRank != null) textTitleRank.Content = ranking.GetRankMedal(record.userLeague.scoreWar).ToString();
        if (textName != null) textName.Content = string.Format(CultureInfo.InvariantCulture, FORMAT_NAME, Utils.LimitText(record.userInfo.name, ItemLeagueMember.NAME_LIMIT));
    }

    private static void Set(Label? label, string format, double number)
    {
        if (label != null) label.Content = string.Format(CultureInfo.InvariantCulture, format, number.ToString(ItemLeagueMember.NUMBER_FORMAT, CultureInfo.InvariantCulture));
    }

    /// <summary>Shows or hides the medal effects; with a band they take its colour.</summary>
    public void ShowEffectRankMedal(bool isActive, int index)
    {
        foreach (SceneObject effect in listEffectRankMedal)
        {
            if (index >= 0 && index < medalEffectColors.Length && effect.GetComponent<ParticleEmitter>() is { } particles)
                particles.Settings.StartColor = medalEffectColors[index];
            effect.SetActive(isActive);
        }
    }

    /// <summary>
    /// A fight against the opponent in the slot: without a ticket the player is told so; otherwise the
    /// opponent's record is read (a failed read asks to try again, nothing spent), a ticket is spent,
    /// the record becomes the enemy team and the battle loads once the player's record is saved.
    /// </summary>
    public void ActionFight(string userID, int indexLeague)
    {
        if (fighting || Record is not { } record) return;
        int tickets = currentTimeRefresh;
        if (tickets <= 0)
        {
            PopupMessageManager.ShowPoupOk(this, "", TEXT_NO_TICKET, NO_TICKET_FONT_SIZE);
            return;
        }
        if (tickets >= m_MaxTimeRefresh && TimeController.s_Instance is { } time) time.StartRoutine(time.SetNewDataTimer(TimerType.RefreshLeague));
        if (ServerManager.s_Instance is not { } server) return;
        fighting = true;
        server.GetUserSync(userID, sync =>
        {
            UserData? other = sync is null ? null : UserManager.s_Instance?.InitDataUser(sync);
            if (other is null)
            {
                fighting = false;
                PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, TEXT_TRY_LATER, () => ActionFight(userID, indexLeague));
                return;
            }
            StartFight(record, new UserData(other), indexLeague);
        });
    }

    private void StartFight(UserData record, UserData opponent, int slot)
    {
        LeagueTickets.Spend(record);
        ShowTicketState();
        if (opponent.teamEditors.Count == 0) opponent.usersHeroes.Add(new UsersHeroes(ClassType.Knight));
        UserManager.s_Instance!.userDataOther = opponent;
        raycastBlock?.SetActive(true);
        Utils.INDEX_LEAGUE_DUAL = slot;
        if (GameContainer.s_Instance is { } container) container.gameModeSelected = GameMode.LeagueMode;
        ServerManager.Save(saved =>
        {
            if (saved)
            {
                this.PostEventLoadScene(SceneID.GamePlay);
                return;
            }
            fighting = false;
            raycastBlock?.SetActive(false);
        }, null, true);
    }
}
