using System.Collections;
using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The chest screen: a card per chest kind (normal, premium, clan), the premium-point bar with the gift
/// button, and the reveal. It runs the free-chest cycle: a card whose refill timer has run out gets its
/// free chest, a free opening restarts the timer, and the time left counts down on the card. A free
/// opening changes the free flag, the day's count and the timer in memory before the chest's grant, so
/// the grant's one save carries them all. Every opening rebuilds the cards when it has saved.
/// </summary>
internal sealed class PanelChest : PanelObject
{
    public const string PROGRESS_FORMAT = "{0}/{1} Chest";
    public const int MAX_VIDEO_CHESTS = 5;
    public const string VIDEO_LABEL = "OpenNormalChest";
    public const float GIFT_PULSE_SCALE = 1.2f;
    public const float GIFT_SHAKE_DEGREES = 5f;

    public ItemChest[] cards = [];
    public SceneObject? groupReveal;
    public ChestReveal? reveal;
    public Label? txtProgressBuyChest;
    public Image? imageLoadingProgress;
    public ButtonMultiAction? buttonGetReward;

    private readonly Action<object?> onReload;
    private float giftAge;
    private ChestType pendingType;

    public PanelChest()
    {
        onReload = _ => Reload();
    }

    private static UserData Record => UserManager.s_Instance!.userData;

    private static ChestController Chests => ChestController.s_Instance ?? throw new InvalidOperationException("The chest screen needs the chest controller.");

    /// <summary>The player has no clan: the clan card is locked.</summary>
    public static bool IsClanChestLocked => string.IsNullOrEmpty(Record.userClan?.idClanJoin);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.ReloadPanelChest, onReload);
    }

    protected override void OnDestroyed()
    {
        this.RemoveListener(EventID.ReloadPanelChest, onReload);
        base.OnDestroyed();
    }

    public override void Opening()
    {
        base.Opening();
        this.PostEventOpenPanel(PanelID.Economy, false, 0);
        groupReveal?.SetActive(false);
        Reload();
    }

    public override void Closing()
    {
        base.Closing();
        groupReveal?.SetActive(false);
        this.PostEventClosePanel(PanelID.Economy, false, 0);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        StopAllRoutines();
    }

    /// <summary>Stops the countdowns and rebuilds the cards and the premium-point bar.</summary>
    public void Reload()
    {
        StopAllRoutines();
        LoadListChest();
        CheckProgress();
    }

    public void LoadListChest()
    {
        var tables = CSVLoad.Instance;
        for (int i = 0; i < cards.Length; i++)
        {
            var type = (ChestType)i;
            var card = cards[i];
            card.SetValue(type, tables.GetChestRewards(type), Chests, ActionBuy1Chest, ActionBuy10Chests, ActionGetFreeChest,
                type == ChestType.ChestSocial && IsClanChestLocked);
            card.SetData(GetBoolEnableChestByType(type));
            if (card.txtTimeRemain != null) card.txtTimeRemain.Content = "";
            if (type == ChestType.ChestNormal)
            {
                card.actionChestByVideoAds = ActionVideoAdsRewardChest;
                if (Record.userShop.numWatchVideoAdsChest < MAX_VIDEO_CHESTS && card.btnViewVideoAds != null) VideoAdsController.s_Instance?.CheckButtonViewAds(card.btnViewVideoAds);
            }
        }
        StartRoutine(SetTimeCountdown());
    }

    /// <summary>The free-chest check of each card with a free opening, one after the other.</summary>
    private IEnumerator SetTimeCountdown()
    {
        foreach (var card in cards)
        {
            if (card.dataChest is not { timeGetNewFree: not 0 }) continue;
            if (card.type == ChestType.ChestNormal && !Record.userChest.CanGetFreeNormalChest()) continue;
            yield return GetNewNumberRefreshTime(card);
        }
    }

    /// <summary>A refill timer that has run out gives the card its free chest; otherwise the time left counts down.</summary>
    private IEnumerator GetNewNumberRefreshTime(ItemChest card)
    {
        if (TimeController.s_Instance is not { } time) yield break;
        TimerType timer = GetTimerType(card.type);
        int periods = 0;
        yield return time.CheckRewards(timer, (_, n) => periods = n);
        if (periods > 0)
        {
            SetBoolEnableChestByType(card.type, true);
            time.SetNewDataTimerDontGetTimeServer(timer, 0);
        }
        ShowTimeRemaining(card, time, timer);
    }

    private void ShowTimeRemaining(ItemChest card, TimeController time, TimerType timer)
    {
        bool free = GetBoolEnableChestByType(card.type);
        card.SetData(free);
        if (free) return;
        StartRoutine(time.WaitCountdown(timer, card.txtTimeRemain, time.GetRemainTime(timer), passed =>
        {
            if (!passed) return;
            SetBoolEnableChestByType(card.type, true);
            card.SetData(true);
        }, ItemChest.TIME_FORMAT));
    }

    public static TimerType GetTimerType(ChestType type) => type == ChestType.ChestPrenium ? TimerType.RefreshPlatiumChest : TimerType.RefreshNormalChest;

    public static bool GetBoolEnableChestByType(ChestType type) => type switch
    {
        ChestType.ChestNormal => Record.userChest.isEnableFreeChestNormal,
        ChestType.ChestPrenium => Record.userChest.isEnableFreeChestPrenium,
        _ => false,
    };

    /// <summary>Sets the free flag of the normal or premium chest and saves.</summary>
    public static void SetBoolEnableChestByType(ChestType type, bool isEnable)
    {
        SetFlag(type, isEnable);
        ServerManager.Save(null, null, false);
    }

    private static void SetFlag(ChestType type, bool isEnable)
    {
        if (type == ChestType.ChestNormal) Record.userChest.isEnableFreeChestNormal = isEnable;
        else if (type == ChestType.ChestPrenium) Record.userChest.isEnableFreeChestPrenium = isEnable;
    }

    public void ActionBuy1Chest(ItemChest item, int amount) => WhenOnline(item.type, () => Chests.BuyChest(item.type, 1, ActionSetItemToGet));

    public void ActionBuy10Chests(ItemChest item, int amount) => WhenOnline(item.type, () => Chests.BuyChest(item.type, 10, ActionSetItemToGet));

    /// <summary>A free opening: the flag, the day's count and the refill timer change first, then the chest is opened.</summary>
    public void ActionGetFreeChest(ItemChest item, int amount)
    {
        if (!GetBoolEnableChestByType(item.type)) return;
        WhenOnline(item.type, () =>
        {
            if (Chests.isOpening || !GetBoolEnableChestByType(item.type)) return;
            var chest = Record.userChest;
            if (item.type == ChestType.ChestNormal && chest.CanGetFreeNormalChest()) chest.amountNormalChestOpened++;
            SetFlag(item.type, false);
            TimeController.s_Instance?.SetNewDataTimerDontGetTimeServer(GetTimerType(item.type), 0);
            Chests.GetFreeChest(item.type, ActionSetItemToGet);
        });
    }

    public void ActionVideoAdsRewardChest() => WhenOnline(ChestType.ChestNormal, () => Chests.GetFreeChestByVideoAds(ChestType.ChestNormal, ActionSetItemToGet));

    /// <summary>A watched video counts and opens a normal chest; the button is offered again until the day's fifth.</summary>
    public void ButtonViewVideoAds(ItemChest card)
    {
        if (VideoAdsController.s_Instance is not { } ads) return;
        ads.ShowVideoAds(() =>
        {
            var shop = Record.userShop;
            shop.numWatchVideoAds++;
            shop.numWatchVideoAdsChest++;
            card.actionChestByVideoAds?.Invoke();
            if (card.btnViewVideoAds != null)
            {
                if (shop.numWatchVideoAdsChest < MAX_VIDEO_CHESTS) ads.CheckButtonViewAds(card.btnViewVideoAds);
                else card.btnViewVideoAds.SceneObject.SetActive(false);
            }
            AnalyticsController.s_Instance?.LogEventByPlatform(AnalyticsEvent.VideoAdsSuccess, VIDEO_LABEL);
        }, null);
    }

    /// <summary>The gift at ten premium points: no connection check; the reveal shows the list as drawn.</summary>
    public void ActionGetGif() => Chests.GetFreeGift(ChestType.Limit, (rewards, ok) =>
    {
        if (ok) ShowReveal(ChestType.Limit, GiftStart(), rewards);
    });

    /// <summary>The result of a card opening: a saved one opens the reveal with the rewards by id.</summary>
    public void ActionSetItemToGet(List<Reward> rewards, bool isDone)
    {
        if (!isDone) return;
        var sorted = Reward.SortListRewardWithIndex(new List<Reward>(rewards));
        ShowReveal(pendingType, GetPosStart(pendingType), sorted);
    }

    /// <summary>The loading circle while the connection is probed; without one nothing else happens.</summary>
    private void WhenOnline(ChestType type, Action open)
    {
        if (Chests.isOpening) return;
        if (UIOverlay.s_Instance is not { } overlay)
        {
            pendingType = type;
            open();
            return;
        }
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this);
        overlay.CheckInternet(online =>
        {
            PopupMessageManager.HideLoadingCircle(this);
            if (!online) return;
            pendingType = type;
            open();
        });
    }

    private void ShowReveal(ChestType type, Vector2 start, List<Reward> rewards)
    {
        if (reveal == null || groupReveal == null) return;
        groupReveal.SetActive(false);
        reveal.SetChestReward(type, start);
        reveal.LoadListItem(rewards);
        groupReveal.SetActive(true);
    }

    /// <summary>Closes the reveal once every reward is shown.</summary>
    public void CloseGroupGetItem()
    {
        if (reveal is { isLoadItemDone: true }) groupReveal?.SetActive(false);
    }

    /// <summary>Where a card's chest stands, in the reveal's space (both sit in the window).</summary>
    public Vector2 GetPosStart(ChestType type)
    {
        int i = (int)type;
        if (i < 0 || i >= cards.Length || cards[i].chest == null) return Vector2.Zero;
        var card = cards[i].Transform.LocalPosition;
        var chest = cards[i].chest!.Transform.LocalPosition;
        return new Vector2(card.X + chest.X, card.Y + chest.Y);
    }

    private Vector2 GiftStart()
    {
        if (buttonGetReward == null) return Vector2.Zero;
        var at = buttonGetReward.Transform.LocalPosition + (buttonGetReward.Transform.Parent?.LocalPosition ?? Vector3.Zero);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>The premium-point bar; at ten points the gift button opens and pulses.</summary>
    public void CheckProgress()
    {
        int points = Record.userInfo.preniumChestPoint;
        int max = ChestController.GIFT_POINTS;
        if (txtProgressBuyChest != null) txtProgressBuyChest.Content = string.Format(CultureInfo.InvariantCulture, PROGRESS_FORMAT, points, max);
        if (imageLoadingProgress != null) imageLoadingProgress.FillAmount = Math.Clamp(points / (float)max, 0f, 1f);
        if (buttonGetReward == null) return;
        buttonGetReward.Interactable = points >= max;
        giftAge = 0f;
        buttonGetReward.Transform.LocalScale = Vector3.One;
        buttonGetReward.Transform.LocalEulerAngles = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (buttonGetReward is not { Interactable: true }) return;
        giftAge += Engine.Time.DeltaTime;
        float wave = 0.5f - 0.5f * MathF.Cos(giftAge * MathF.PI);
        float scale = 1f + (GIFT_PULSE_SCALE - 1f) * wave;
        buttonGetReward.Transform.LocalScale = new Vector3(scale, scale, 1f);
        float shake = GIFT_SHAKE_DEGREES * MathF.Sin(giftAge * 20f * MathF.PI) * (1f - (giftAge % 1f));
        buttonGetReward.Transform.LocalEulerAngles = new Vector3(0f, 0f, shake);
    }
}
