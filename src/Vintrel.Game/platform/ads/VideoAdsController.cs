using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// The rewarded-video wrapper: shows or hides the video buttons by the ad service's readiness and the
/// player's daily count (at most <see cref="MAX_VIDEOS_PER_DAY"/>), plays a video and runs the
/// caller's success action when it was watched to the end, otherwise the failure pop-up and the
/// caller's failure action. The caller grants the reward and counts the video.
/// </summary>
internal sealed class VideoAdsController : Singleton<VideoAdsController>
{
    public const string PLACEMENT = "rewardedVideo";
    public const int MAX_VIDEOS_PER_DAY = 15;
    public const string TITLE_FAIL = "FAIL TO WATCH VIDEO!";
    public const string CONTENT_FAIL = "FAIL! PLEASE TRY AGAIN!";
    public const int FAIL_FONT_SIZE = 34;

    public bool isShow;

    private IRewardedAds? ads;
    private Action? m_actionSuccess;
    private Action? m_actionFail;

    /// <summary>The ad service and the deployment's game id; the service is initialised with it.</summary>
    public void Configure(IRewardedAds ads, string gameId)
    {
        this.ads = ads ?? throw new ArgumentNullException(nameof(ads));
        ads.Initialise(gameId ?? "");
    }

    public bool IsPlayVideoAds() => isShow;

    public bool isReadyVideoAds() => ads?.IsReady(PLACEMENT) == true;

    /// <summary>More videos may be watched today.</summary>
    public static bool CanWatchMoreToday(UserShop shop) => shop.numWatchVideoAds < MAX_VIDEOS_PER_DAY;

    /// <summary>Plays a video when one is ready; otherwise nothing happens and neither action runs.</summary>
    public void ShowVideoAds(Action? actionSuccess, Action? actionFail)
    {
        m_actionSuccess = actionSuccess;
        m_actionFail = actionFail;
        if (!isReadyVideoAds()) return;
        isShow = true;
        ads!.Show(PLACEMENT, AdCallbackhandler);
    }

    public void AdCallbackhandler(AdShowResult result)
    {
        if (result == AdShowResult.Finished)
        {
            m_actionSuccess?.Invoke();
        }
        else
        {
            PopupMessageManager.ShowPoupOk(this, TITLE_FAIL, CONTENT_FAIL, FAIL_FONT_SIZE);
            m_actionFail?.Invoke();
        }
        isShow = false;
    }

    /// <summary>Hides the button; shows it again once a video is ready, unless today's videos are used up.</summary>
    public Routine CheckButtonViewAds(ButtonMultiAction button)
    {
        button.SceneObject.SetActive(false);
        return StartRoutine(ShowWhenReady(button));
    }

    private IEnumerator ShowWhenReady(ButtonMultiAction button)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(isReadyVideoAds);
        var record = UserManager.s_Instance?.userData;
        if (button != null && record != null && CanWatchMoreToday(record.userShop)) button.SceneObject.SetActive(true);
    }
}
