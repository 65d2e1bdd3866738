using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The rate prompt of the main menu: due on login days that are multiples of "DayLogin" (3 until the
/// player first opens the store page, then 10) unless it was already shown for that count, it opens one
/// second after the third main-menu load of the run. The store page opens only when it is an https
/// address on the configured store host.
/// </summary>
internal sealed class RateController : Singleton<RateController>, ISceneLoaded
{
    public const string KEY_RATE_US = "RateUs";
    public const string KEY_DAY_LOGIN = "DayLogin";
    public const int DEFAULT_DAY_LOGIN = 3;
    public const int DAY_LOGIN_AFTER_RATE = 10;
    public const int LOADS_BEFORE_PROMPT = 3;
    public const float WAIT_SECONDS = 1f;
    public const string NO_STORE_PAGE = StorePage.NOT_AVAILABLE;

    /// <summary>The store page's address and the one host it may be on (configuration).</summary>
    public string storeAddress = "";
    public string storeHost = "";

    private bool isShowed = true;
    private int dayLoginToShow = DEFAULT_DAY_LOGIN;
    private long dayLogin;

    public bool isDue => !isShowed;

    protected override void OnCreateInstance()
    {
        SceneLoader.s_Instance.RegisterListenerSceneLoaded(this, false);
        dayLoginToShow = Math.Max(1, Engine.Settings.GetInt(KEY_DAY_LOGIN, DEFAULT_DAY_LOGIN));
        dayLogin = UserManager.s_Instance?.userData.dailyReward.numDailyLogin ?? 0;
        isShowed = true;
        if (dayLogin != 0 && dayLogin % dayLoginToShow == 0) isShowed = Engine.Settings.GetInt(KEY_RATE_US, 0) == dayLogin;
    }

    public void OnSceneLoaded(SceneID sceneID)
    {
        if (sceneID != SceneID.MainMenu || isShowed) return;
        var container = Container();
        container.loadSceneMainMenuCounter++;
        if (container.loadSceneMainMenuCounter < LOADS_BEFORE_PROMPT) return;
        if (TutorialManager.s_Instance is { hasTutorial: true })
        {
            container.loadSceneMainMenuCounter--;
            return;
        }
        MarkShown();
        StartRoutine(OpenPrompt());
    }

    private IEnumerator OpenPrompt()
    {
        yield return Wait.Seconds(WAIT_SECONDS);
        this.PostEventOpenPanel(PanelID.PanelRate, true, 1);
    }

    /// <summary>The rate buttons: marks the prompt shown, makes later prompts rarer and opens the store page.</summary>
    public void ShowRate()
    {
        if (!isShowed) MarkShown();
        if (!Engine.Settings.Has(KEY_DAY_LOGIN)) Engine.Settings.SetInt(KEY_DAY_LOGIN, DAY_LOGIN_AFTER_RATE);
        if (!IsStorePage(storeAddress, storeHost) || !Engine.App.OpenAddress(storeAddress))
            UIOverlay.s_Instance?.panelFloatMessage?.ShowMessageFloat(NO_STORE_PAGE);
    }

    public static bool IsStorePage(string address, string host) => StorePage.IsStorePage(address, host);

    private void MarkShown()
    {
        Engine.Settings.SetInt(KEY_RATE_US, (int)Math.Min(dayLogin, int.MaxValue));
        isShowed = true;
    }

    private static GameContainer Container() => GameContainer.s_Instance ?? new SceneObject(nameof(GameContainer)).AddComponent<GameContainer>();
}
