/*
 * Adds the experience of a won campaign battle to the player's record and animates the bar from
 * the old total to the new one. SetupLevelAndEXP copies the player's info and starts IncreaseEXP,
 * which grants the whole gain before its first yield, so the animation only displays it.
 * GetEXPLevel stores a level's bounds in two fields that SetUpLevelBar copies to the slider, so
 * the bounds must be loaded first.
 */
using System.Collections;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The experience step: the gain is added at once (and saved), then the bar runs for two seconds of game time.</summary>
public sealed partial class PanelGameOver
{
    public const string FORMAT_EXP = "EXP: + {0}";
    public const float EXP_RUN_SECONDS = 2f;

    public Label? textEXP;
    public Label? textLevel;
    public Slider? sliderExp;
    public SceneObject? effectLevelUp;

    public int m_MyExp;
    public int m_ExpRecieve;
    public double m_MaxEXPLevel;
    public double m_LastLevelEXP;

    private UserInfo? m_UserInfo;

    /// <summary>The experience step runs its bar.</summary>
    public bool isExpRunning { get; private set; }

    public void SetupLevelAndEXP()
    {
        UserData record = UserManager.s_Instance!.userData;
        // The copy is taken before AddExp changes the record, so the level and the bar start from
        // the old values.
        m_UserInfo = record.userInfo.Clone();
        SetText(textLevel, m_UserInfo.GetLevel().ToString(CultureInfo.InvariantCulture));
        m_MyExp = m_UserInfo.exp;
        MapDataManager? maps = MapDataManager.s_Instance;
        // A rush count below 1 counts as one battle: 50 experience gives 50 at a count of 0 and
        // 150 at 3.
        m_ExpRecieve = maps == null ? 0 : maps.GetDataMapChosen().exp * Math.Max(maps.rushTimes, 1);
        StartRoutine(IncreaseEXP(m_ExpRecieve));
    }

    private IEnumerator IncreaseEXP(int addValue)
    {
        isExpRunning = true;
        UserData record = UserManager.s_Instance!.userData;
        if (record.userInfo.GetLevel() >= PlayerExperience.Table.MaxLevel)
        {
            addValue = 0;
        }
        GetEXPLevel(m_MyExp);
        SetUpLevelBar(m_MyExp);
        record.AddExp(addValue, CSVLoad.Instance.Grants);
        float elapsed = 0f;
        while (elapsed <= EXP_RUN_SECONDS)
        {
            // The cast drops fractions: a gain of 75 shows 18 after half a second (18.75).
            int gain = (int)(addValue * Math.Min(elapsed / EXP_RUN_SECONDS, 1f));
            SetText(textEXP, string.Format(CultureInfo.InvariantCulture, FORMAT_EXP, gain));
            SetUpLevelBar(m_MyExp + gain);
            PlaySound(UISoundType.FX_ExpUpOnVictory);
            yield return null;
            elapsed += Engine.Time.DeltaTime;
        }
        // The last pass of the loop can fall short of two seconds, so the full gain is written
        // once more.
        SetText(textEXP, string.Format(CultureInfo.InvariantCulture, FORMAT_EXP, addValue));
        GetEXPLevel(m_MyExp + addValue);
        SetUpLevelBar(m_MyExp + addValue);
        UserManager.s_Instance?.ShowLevelUp();
        ShowBottom();
        isExpRunning = false;
    }

    /// <summary>The bounds of the level that an experience value lies in.</summary>
    public void GetEXPLevel(int currentEXP)
    {
        UserInfo info = m_UserInfo ?? UserManager.s_Instance!.userData.userInfo;
        m_MaxEXPLevel = info.GetNextEXP(currentEXP);
        m_LastLevelEXP = info.GetLastEXP(currentEXP);
    }

    /// <summary>Passing the bar's maximum shows the level-up effect and moves the bar into the new level.</summary>
    public void SetUpLevelBar(int exp)
    {
        if (sliderExp == null)
        {
            return;
        }
        // The slider still holds the previous call's maximum, so a passed level is noticed even
        // when GetEXPLevel has already moved the fields.
        if (exp >= sliderExp.MaxValue && m_MaxEXPLevel > 0)
        {
            effectLevelUp?.SetActive(true);
            GetEXPLevel(exp);
            SetText(textLevel, CSVLoad.Instance.GetLevelCharacterByEXP(exp).ToString(CultureInfo.InvariantCulture));
            PlaySound(UISoundType.FX_LevelUp);
        }
        sliderExp.MinValue = (float)m_LastLevelEXP;
        // Stays at least 1 above the minimum so the bar keeps a width: bounds of 500 and 0 give
        // 501.
        sliderExp.MaxValue = (float)Math.Max(m_MaxEXPLevel, m_LastLevelEXP + 1);
        sliderExp.SetWithoutNotify(exp);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null) label.Content = text;
    }
}
