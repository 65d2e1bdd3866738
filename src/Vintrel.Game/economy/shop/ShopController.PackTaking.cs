using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Economy;

/// <summary>Taking a special pack: its rewards drawn from the offer's entries, granted and saved once.</summary>
internal sealed partial class ShopController
{
    public const string TITLE_ERROR = "Error";
    public const string MESSAGE_TRY_LATER = "Please try again later!";
    public const int STAR_WEAPON_FIRST = 95;
    public const int STAR_WEAPON_LAST = 104;
    public const int STAR_WEAPON_LEVEL = 5;
    public const int XMAS_WEAPONS_1_LAST = 99;
    public const int XMAS_WEAPONS_2_FIRST = 100;

    private static readonly RarityType[] ChoiceRuneRarities = [RarityType.Legendary, RarityType.Rare, RarityType.Uncommon];

    /// <summary>The two packs whose contents the player partly picks.</summary>
    public static bool IsChoicePack(TypeSpecialPack kind) => kind is TypeSpecialPack.HandpickedPack or TypeSpecialPack.MegaPowerPack;

    public static int PicksOf(TypeSpecialPack kind) => kind == TypeSpecialPack.HandpickedPack ? 1 : 3;

    /// <summary>A pack whose row shows a sale price is a real-money offer: only a gift (price 0) is taken, or one a developer build confirms.</summary>
    public bool CanTakePack(LimitedPromotion row) => row.priceSale <= 0f || DevelopmentStore.ConfirmsPurchases(Engine.Settings);

    /// <summary>
    /// Takes an open offer (a closed one gives nothing): a real-money pack says it is unavailable (null); a choice pack returns the
    /// rewards that come with the picks (the screen lets the player pick); any other is granted, closed
    /// and saved (null), and the small upgrading pack opens the big one.
    /// </summary>
    public List<Reward>? TakeSpecialPack(SpecialPackItem offer, Action<bool>? done = null)
    {
        if (IsBuying || offer.isLock || Tables.GetSpecialPack(offer.typeSpecialPack) is not { } row) return null;
        if (!CanTakePack(row))
        {
            PopupMessageManager.ShowPoupOk(this, DevelopmentStore.TITLE_UNAVAILABLE, DevelopmentStore.MESSAGE_UNAVAILABLE);
            done?.Invoke(false);
            return null;
        }
        List<Reward> rewards;
        try
        {
            rewards = BuildPackRewards(offer);
        }
        catch (Exception error)
        {
            GrantNotPrepared(error, done);
            return null;
        }
        if (IsChoicePack(offer.typeSpecialPack)) return rewards;
        GrantPackRewards(rewards, () =>
        {
            HideSpecialPack(offer, row);
            if (offer.typeSpecialPack == TypeSpecialPack.UpgradingPackSmall) UnlockPackSpecial(TypeSpecialPack.UpgradingPackBig, false, true);
        }, done);
        return null;
    }

    /// <summary>
    /// Grants the rewards into the record and saves once, then runs <paramref name="taken"/> (the pack
    /// closes; its change joins that save). An error while granting leaves the pack open and reports the
    /// failure. A failed save offers Try Again, which saves again: the rewards are never granted twice.
    /// </summary>
    public void GrantPackRewards(List<Reward> rewards, Action? taken, Action<bool>? done)
    {
        if (IsBuying) return;
        IsBuying = true;
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this);
        Utils.LIST_REWARD_UI = [.. rewards];
        try
        {
            Reward.RewardAchievement(rewards, Tables.Grants, ok => PackSaved(ok, rewards, done));
        }
        catch (Exception error)
        {
            GrantNotPrepared(error, done);
            return;
        }
        taken?.Invoke();
    }

    private void PackSaved(bool ok, List<Reward> rewards, Action<bool>? done)
    {
        PopupMessageManager.HideLoadingCircle(this);
        IsBuying = false;
        if (ok)
        {
            Utils.LIST_REWARD_UI = [.. rewards];
            this.PostEvent(EventID.UpdateLimitedPromotion);
            this.PostEvent(EventID.UpdateEconomic);
            if (PanelObjectManager.HasInstance()) PanelObjectManager.s_Instance!.OpenPanel(PanelID.PanelReward, false, 0);
        }
        else
        {
            PopupMessageManager.ShowPoupTryAgain(this, TITLE_ERROR, MESSAGE_TRY_LATER, () =>
            {
                IsBuying = true;
                PopupMessageManager.ShowLoadingCircleNotPromoArt(this);
                ServerManager.Save(again => PackSaved(again, rewards, done), null, false);
            });
        }
        done?.Invoke(ok);
    }

    /// <summary>
    /// One reward per entry of the offer: seasonal weapons the player lacks, weapons drawn by class
    /// and rarity, fixed weapons, runes drawn by rarity, other kinds as they stand; a fixed or
    /// seasonal weapon from 95 to 104 comes at star level 5.
    /// </summary>
    public List<Reward> BuildPackRewards(SpecialPackItem offer)
    {
        var tables = Tables;
        var random = tables.Random;
        var rewards = new List<Reward>();
        foreach (var entry in offer.listRewardPack)
        {
            (int id, bool starred) = entry switch
            {
                { isRDWeaponsXmas1: true } => (GetRandomWeaponsXmasNotHaveInventory(STAR_WEAPON_FIRST, XMAS_WEAPONS_1_LAST), true),
                { isRDWeaponsXmas2: true } => (GetRandomWeaponsXmasNotHaveInventory(XMAS_WEAPONS_2_FIRST, STAR_WEAPON_LAST), true),
                { isWeapons: true, idItem: -1 } => (Pick(tables.GetWeaponByClassAndRarity(entry.classType, entry.rarityType).Select(w => w.id).ToList(), random), false),
                { isWeapons: true } => (entry.idItem, true),
                { rewardType: RewardType.Rune } => (Pick(tables.GetRunesByRarity([entry.rarityType]).Select(r => r.id).ToList(), random), false),
                _ => (0, false),
            };
            var kind = entry.isRDWeaponsXmas1 || entry.isRDWeaponsXmas2 ? RewardType.Weapon : entry.rewardType;
            var reward = new Reward(new RewardMail { rewardType = kind, itemID = id, amountReward = entry.numValue }, tables) { name = kind.ToString() };
            if (kind == RewardType.Weapon && starred && id is >= STAR_WEAPON_FIRST and <= STAR_WEAPON_LAST) reward.LevelStar = STAR_WEAPON_LEVEL;
            rewards.Add(reward);
        }
        return rewards;
    }

    /// <summary>A weapon id among the table's entries from <paramref name="minRange"/> to <paramref name="maxRange"/> that the player does not own, or among all of them when every one is owned.</summary>
    public int GetRandomWeaponsXmasNotHaveInventory(int minRange, int maxRange)
    {
        var owned = Record.WeaponsData.Select(w => w.id).ToHashSet();
        var all = Enumerable.Range(minRange, maxRange - minRange + 1).Where(id => id < Tables.GetAllWeapons().Length).ToList();
        var missing = all.Where(id => !owned.Contains(id)).ToList();
        return Pick(missing.Count > 0 ? missing : all, Tables.Random);
    }

    /// <summary>The choice screen's upper list: every legendary, rare and uncommon rune in table order, one each.</summary>
    public List<Reward> ChoiceRunes() =>
        Tables.GetAllRunes().Where(r => ChoiceRuneRarities.Contains(r.rarityType))
            .Select(r => new Reward(new RewardMail { rewardType = RewardType.Rune, itemID = r.id, amountReward = 1 }, Tables) { name = r.name }).ToList();

    /// <summary>The choice screen's lower list: every legendary weapon, one each.</summary>
    public List<Reward> ChoiceWeapons() =>
        Tables.GetAllWeapons().Where(w => w.rarityType == RarityType.Legendary)
            .Select(w => new Reward(new RewardMail { rewardType = RewardType.Weapon, itemID = w.id, amountReward = 1 }, Tables) { name = w.name }).ToList();

    private static int Pick(List<int> ids, IDataRandom random) =>
        ids.Count > 0 ? ids[random.Range(0, ids.Count)] : throw new InvalidOperationException("A pack entry names no item of the tables to draw.");
}
