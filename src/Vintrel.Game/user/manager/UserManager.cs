using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.User;

/// <summary>
/// Holds the local player's record (a new player's default until login replaces it) and the last
/// record built for another player; shows the level-up panel once a grant has been saved and the
/// screen that shows it is ready.
/// </summary>
public sealed class UserManager : Singleton<UserManager>
{
    public UserData userData = NewPlayerRecord.Create();
    public UserData? userDataOther;
    private bool m_IsLevelUp;
    private bool m_IsReadyShowLevelUp;

    public bool isLevelUp
    {
        get => m_IsLevelUp;
        set
        {
            m_IsLevelUp = value;
            if (m_IsReadyShowLevelUp) ShowLevelUp();
        }
    }

    /// <summary>Opens the level-up panel when a grant is waiting; otherwise the next saved grant opens it at once.</summary>
    public void ShowLevelUp()
    {
        if (!m_IsLevelUp)
        {
            m_IsReadyShowLevelUp = true;
            return;
        }
        m_IsLevelUp = false;
        if (PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.OpenPanel(PanelID.LevelUp, false, 0);
        m_IsReadyShowLevelUp = false;
        RecordAnalytics.LogEventByValue(AnalyticsEvent.LevelUp, userData.userInfo.GetLevel());
    }

    /// <summary>
    /// Builds another player's record with its weapons and runes. Errors are logged, not raised: the
    /// result is then whatever <see cref="userDataOther"/> holds (the record built so far, or the last one).
    /// </summary>
    public UserData? InitDataUser(SyncUser syncUser) => TryInitDataUser(syncUser) ?? userDataOther;

    /// <summary>As <see cref="InitDataUser"/>, but a record that cannot be built gives none (logged) instead of the last one.</summary>
    public UserData? TryInitDataUser(SyncUser syncUser)
    {
        try
        {
            userDataOther = WireReader.InitData(syncUser, userData);
            userDataOther.InitRunesData();
            userDataOther.InitWeaponsData();
            return userDataOther;
        }
        catch (Exception error)
        {
            CommonDebug.LogWarning("Another player's record could not be read: " + error.Message);
            return null;
        }
    }

    public string GetIDUserLocal() => userData.userInfo.id;

    public const string TITLE_FULL_DATA = "Message!";
    public const string CONTENT_FULL_DATA = "Full data";

    /// <summary>The test panel's full data set; once it is stored the game says so and quits.</summary>
    public void SetDataTest() => userData.SetDataTest(Engine.Random, ok =>
    {
        if (!ok) return;
        PopupMessageManager.ShowPoupOk(this, TITLE_FULL_DATA, CONTENT_FULL_DATA);
        Engine.App.Quit();
    });

    public void SetDataTestWeapon() => userData.SetDataTestWeapon();

    public void SetDataRune() => userData.SetDataRune();

    public void SetDataTestMaterialPrefix() => userData.SetDataTestMaterialPrefix(Engine.Random);

    public void ClearAllData() => userData.ClearAllData();

    public void UnlockFullHeroes(CSVLoad tables) => userData.UnlockFullHeroes(tables);

    /// <summary>Every tower assignment freed; their rewards stay.</summary>
    public void ResetHeroAssign()
    {
        foreach (var assign in userData.userTOE.lstHeroesAssigned) assign.levelTower = HeroAssign.FREE;
    }
}
