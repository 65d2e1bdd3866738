using System.Collections;
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens;

/// <summary>
/// The league block of the result: the player's league score moving by the points of the duel against
/// the range of its medal band, with a rank-up or rank-down effect once the score leaves that range.
/// </summary>
public sealed partial class PanelGameOver
{
    public const string TEXT_BUTTON_LEAGUE = "League";

    public SceneObject? groupLeagueInfo;
    public Image? imgCover;
    public Image? imgRankMedal;
    public Label? txtAdditionPoint;
    public Label? txtSummaryPoint;
    public SceneObject? effectUpRank;
    public SceneObject? effectRankingReturn;
    public SceneObject? btnGotoLeague;
    public Vector2 m_PosGroupLeagueInfoVictory;
    public Vector2 m_PosGroupLeagueInfoDefeat;

    public int m_ValuePointLeague;
    public int m_MaxCurrRank;
    public int m_MaxNextRank;
    public int m_MinCurrRank;
    public int m_MinLastRank;
    public int m_CurrRank;
    public int m_MaxRankValueTmp;
    public int m_MinRankValueTmp;
    public string m_SpriteCurrRank = "";
    public string m_SpriteNextRank = "";
    public string m_SpriteLastRank = "";
    public bool m_CheckOutOfRange;
    public float m_MinPercent = 0.09f;
    public float m_MaxPercent = 0.91f;
    public float m_VirtualPercent = 0.82f;
    public float m_CalcRealPercent;
    public float m_TimeExistUpRankingEffect = 6f;
    public float m_TimeExistRankingReturnEffect = 2f;
    public float m_TimeExistDownRankingEffect = 1f;

    private int currentBand;

    /// <summary>The league bar runs.</summary>
    public bool isLeagueRunning { get; private set; }

    /// <summary>Shows the league group where the result puts it and runs the bar for a win or a loss.</summary>
    public void ExecuteRunProgressBar(bool victory)
    {
        if (groupLeagueInfo?.RectTransform is { } rect) rect.AnchoredPosition = victory ? m_PosGroupLeagueInfoVictory : m_PosGroupLeagueInfoDefeat;
        InitLeagueValue(victory);
        groupLeagueInfo?.SetActive(true);
        isLeagueRunning = true;
        StartRoutine(RunLeagueProcessBar(victory));
    }

    /// <summary>The score before the duel, its band, the band's range and the neighbouring ranges, and the duel's points.</summary>
    public void InitLeagueValue(bool victory)
    {
        RankingController? ranking = RankingController.s_Instance;
        m_CurrRank = (int)(ranking?.modelRakingCurrent?.value ?? 0);
        int band = (int)(ranking?.GetRankMedal(m_CurrRank) ?? TypeRankMedal.Iron);
        currentBand = band;
        m_SpriteCurrRank = ItemLeagueMember.Medal(band);
        if (imgRankMedal != null) imgRankMedal.Sprite = m_SpriteCurrRank;
        int slot = Math.Clamp(Utils.INDEX_LEAGUE_DUAL, 0, GameConfig.LIST_LEAGUE_POINT.Count - 1);
        m_ValuePointLeague = victory ? GameConfig.LIST_LEAGUE_POINT[slot].pointWin : GameConfig.LIST_LEAGUE_POINT[slot].pointLose;
        float[] scores = ranking?.listScoreRank ?? RankingController.DEFAULT_SCORE_RANK;
        int S(int i) => (int)scores[Math.Clamp(i, 0, scores.Length - 1)];
        int top = (int)TypeRankMedal.Titanium;
        (m_MaxCurrRank, m_MaxNextRank, m_MinCurrRank, m_MinLastRank) = band switch
        {
            0 => (S(1), S(2), S(0), S(0)),
            _ when band >= top => (S(top), S(top), S(top), S(top - 1)),
            _ when band == top - 1 => (S(top), S(top), S(top - 1), S(top - 2)),
            _ => (S(band + 1), S(band + 2), S(band), S(band - 1)),
        };
        m_SpriteNextRank = ItemLeagueMember.Medal(Math.Min(band + 1, top));
        m_SpriteLastRank = ItemLeagueMember.Medal(Math.Max(band - 1, 0));
    }

    /// <summary>About two seconds of game time: the gain counts up and the bar fills; a score past the range changes the rank once.</summary>
    public IEnumerator RunLeagueProcessBar(bool victory)
    {
        isLeagueRunning = true;
        m_MaxRankValueTmp = m_MaxCurrRank;
        m_MinRankValueTmp = m_MinCurrRank;
        yield return SetUpLeagueBar(m_CurrRank);
        float timer = 0f;
        while (timer <= 1f)
        {
            int gain = (int)(m_ValuePointLeague * timer);
            int shown = Math.Max(0, (int)(m_CurrRank + m_ValuePointLeague * timer));
            SetText(txtAdditionPoint, (victory ? "+" : "-") + Math.Abs(gain).ToString(CultureInfo.InvariantCulture));
            ShowSummary(shown);
            yield return SetUpLeagueBar(shown);
            PlaySound(UISoundType.FX_ExpUpOnVictory);
            yield return null;
            timer += Engine.Time.DeltaTime;
        }
        int sum = m_CurrRank + m_ValuePointLeague;
        SetText(txtAdditionPoint, victory ? "+" + m_ValuePointLeague.ToString(CultureInfo.InvariantCulture) : m_ValuePointLeague.ToString(CultureInfo.InvariantCulture));
        ShowSummary(Math.Max(0, sum));
        yield return SetUpLeagueBar(sum);
        isLeagueRunning = false;
    }

    private void ShowSummary(int score)
    {
        SetText(txtSummaryPoint, score.ToString(CultureInfo.InvariantCulture) + "/" + m_MaxRankValueTmp.ToString(CultureInfo.InvariantCulture));
        if (imgCover != null) imgCover.FillAmount = GetPercent(Math.Max(0, score - m_MinRankValueTmp), m_MaxRankValueTmp - m_MinRankValueTmp);
    }

    /// <summary>
    /// The bar's fill for a score inside a range: the offset of an empty range plus the range's share; a
    /// bar without progress is empty. A range without width (the top band) shows full.
    /// </summary>
    public float GetPercent(float current, float max)
    {
        m_CalcRealPercent = max <= 0f ? 1f : (current < 1f ? 0f : current) / max;
        float fill = m_CalcRealPercent * m_VirtualPercent + m_MinPercent;
        return Math.Abs(fill - m_MinPercent) < 0.0001f ? 0f : fill;
    }

    /// <summary>
    /// Once per result: a score at or past the range's top plays the rank-up (six seconds, then two) and
    /// shows the next medal; a score below its bottom plays the rank-down and shows the lower medal.
    /// The top band has no band above it, so it never ranks up.
    /// </summary>
    public IEnumerator SetUpLeagueBar(int point)
    {
        if (!m_CheckOutOfRange && point >= m_MaxRankValueTmp && currentBand < (int)TypeRankMedal.Titanium)
        {
            m_CheckOutOfRange = true;
            GetNewRank(true);
            PlaySound(UISoundType.FX_LevelUp);
            effectUpRank?.SetActive(true);
            imgRankMedal?.SceneObject.SetActive(false);
            yield return Wait.Seconds(m_TimeExistUpRankingEffect);
            effectUpRank?.SetActive(false);
            effectRankingReturn?.SetActive(true);
            yield return Wait.Seconds(m_TimeExistRankingReturnEffect);
            effectRankingReturn?.SetActive(false);
            if (imgRankMedal != null)
            {
                imgRankMedal.Sprite = m_SpriteNextRank;
                imgRankMedal.SceneObject.SetActive(true);
            }
        }
        else if (!m_CheckOutOfRange && point < m_MinRankValueTmp)
        {
            m_CheckOutOfRange = true;
            GetNewRank(false);
            PlaySound(UISoundType.FX_LevelUp);
            yield return Wait.Seconds(m_TimeExistDownRankingEffect);
            if (imgRankMedal != null) imgRankMedal.Sprite = m_SpriteLastRank;
        }
        yield return null;
    }

    /// <summary>The range the bar shows after a rank change: the next band's on a win, the lower band's on a loss.</summary>
    public void GetNewRank(bool victory)
    {
        if (victory)
        {
            m_MaxRankValueTmp = m_MaxNextRank;
            m_MinRankValueTmp = m_MaxCurrRank;
            foreach (SceneObject? effect in new[] { effectUpRank, effectRankingReturn })
                effect?.GetComponent<SetSpriteMaterialRankingLeague>()?.SetUpMaterialRanking(m_SpriteCurrRank, m_SpriteNextRank);
            return;
        }
        m_MaxRankValueTmp = m_MinCurrRank;
        m_MinRankValueTmp = m_MinLastRank;
    }

    /// <summary>Back to the league screen in the menus.</summary>
    public void ButtonGotoLeague() => this.PostEventOpenPanelInOtherScene(PanelID.League, SceneID.MainMenu);
}
