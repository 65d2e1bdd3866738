using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Game.Platform;

namespace Vintrel.Game.Economy;

/// <summary>The special-pack offers: opened by game events, closed when they expire, are taken or go out of season, and brought back.</summary>
internal sealed partial class ShopController
{
    /// <summary>The offer's reminder comes this long before its end.</summary>
    public const double NOTIFY_BEFORE_END_SECONDS = 21600;
    public const int UNLIMITED_SALES = -1;
    public const int NEVER_AGAIN = -1;

    private static List<SpecialPackItem> Offers => Record.userShop.listSpecialPackItem;

    /// <summary>The server time the offers are measured against (the timers' cached reading).</summary>
    private static DateTime ServerNow => TimeController.s_Instance?.dateTimeUTC ?? DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    private static bool IsServerTimeKnown => TimeController.s_Instance is { IsServerTimeKnown: true };

    /// <summary>
    /// Opens the kind's offer: a new one is appended with view count 1; a closed one is replaced in
    /// place, keeping its count, unless it has been sold as often as its row allows and the reopening
    /// is not forced; an open one is left as it is. Nothing opens while the server time is unknown.
    /// </summary>
    public void UnlockPackSpecial(TypeSpecialPack typePack, bool forceReopen, bool isSyncData)
    {
        if (Tables.GetSpecialPack(typePack) is not { } row)
        {
            Engine.Log.Warning($"The limited-promotion table has no row for {typePack}: the pack cannot be opened.");
            return;
        }
        if (!IsServerTimeKnown)
        {
            Engine.Log.Warning($"The server time is unknown: {typePack} is not opened.");
            return;
        }
        var offers = Offers;
        var offer = new SpecialPackItem(typePack, false, ServerNow) { listRewardPack = [.. row.listRewardPack] };
        offer.TimeEnd = ServerNow.AddSeconds(row.timeEnd);
        int at = offers.FindIndex(o => o.typeSpecialPack == typePack);
        bool changed = false;
        if (at < 0)
        {
            offer.numberview = 1;
            offers.Add(offer);
            changed = true;
        }
        else if (offers[at].isLock && (row.amountSell == UNLIMITED_SALES || offers[at].numberview <= row.amountSell || forceReopen))
        {
            offer.numberview = offers[at].numberview;
            offers[at] = offer;
            changed = true;
        }
        if (changed && isSyncData)
        {
            ServerManager.Save(null, null, false);
            ScheduleReminder(row);
        }
        this.PostEvent(EventID.UpdateLimitedPromotion);
    }

    /// <summary>A reminder six hours before the end; an offer shorter than that gets none (it would be due already).</summary>
    private void ScheduleReminder(LimitedPromotion row)
    {
        double delay = row.timeEnd - NOTIFY_BEFORE_END_SECONDS;
        if (delay <= 0 || LocalNotificationController.s_Instance is not { } notifications) return;
        var texts = Tables.GetLocalNotifi(TypeNotifi.PromotionPack);
        notifications.ScheduleLocalNotificationOnePush(texts.title, texts.content, delay, null);
    }

    /// <summary>Closes the kind's first open offer, saves and tells the screens; nothing when none is open.</summary>
    public void LockPackSpecial(TypeSpecialPack typePack)
    {
        if (Offers.Find(o => o.typeSpecialPack == typePack && !o.isLock) is not { } offer) return;
        offer.isLock = true;
        ServerManager.Save(null, null, false);
        this.PostEvent(EventID.UpdateLimitedPromotion);
    }

    /// <summary>
    /// The record's offers after the expiry pass: an offer with a time limit closes once its end has
    /// passed by the server time, and a closed one whose row brings it back reopens (forced) once its
    /// comeback time has come. A pass that closed something saves the record.
    /// </summary>
    public List<SpecialPackItem> GetListSpecialPack()
    {
        var offers = Offers;
        if (!IsServerTimeKnown) return offers;
        DateTime now = ServerNow;
        bool closed = false;
        for (int i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            offer.LoadDataFromText();
            if (Tables.GetSpecialPack(offer.typeSpecialPack) is not { } row) continue;
            if (row.timeEnd > 0 && now > offer.TimeEnd && !offer.isLock)
            {
                offer.isLock = true;
                closed = true;
            }
            if (offer.isLock && row.repetition != NEVER_AGAIN && (now - offer.TimeEnd).TotalSeconds >= row.repetition)
            {
                UnlockPackSpecial(offer.typeSpecialPack, true, true);
            }
        }
        if (closed) ServerManager.Save(null, null, false);
        return offers;
    }

    public int CountPackLimitedPromotion() => GetListSpecialPack().Count(o => !o.isLock);

    /// <summary>How often the kind's offer has been shown and taken; 0 when it never opened.</summary>
    public int NumviewByPack(TypeSpecialPack typePack) => GetListSpecialPack().Find(o => o.typeSpecialPack == typePack)?.numberview ?? 0;

    /// <summary>A taken pack closes and counts one more sale, unless its row sells without limit.</summary>
    public void HideSpecialPack(SpecialPackItem packData, LimitedPromotion limitedPromotion)
    {
        if (limitedPromotion.amountSell < 1) return;
        packData.isLock = true;
        packData.numberview++;
        ServerManager.Save(null, null, false);
    }
}
