using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Items;

namespace Vintrel.Game.Economy;

/// <summary>
/// The shop as far as the daily reset and the blacksmith need it. Until the shop exists no offer is
/// drawn (the normal and league tabs keep their slots) and the special-pack offers are the stand-in's:
/// each request to open one is recorded and handed to it.
/// </summary>
internal sealed class ShopController : Singleton<ShopController>, ISpecialPackOffers
{
    private readonly List<PackUnlock> unlocks = new();

    /// <summary>The special packs the offers go to.</summary>
    public SpecialPacks specialPacks = new();

    /// <summary>Every special-pack offer asked for, in order.</summary>
    public IReadOnlyList<PackUnlock> Unlocks => unlocks;

    public void UpdateDataToShop(TypeTabShop typeTabShop)
    {
    }

    public void UnlockPackSpecial(TypeSpecialPack typePack, bool forceReopen, bool isSyncData)
    {
        unlocks.Add(new PackUnlock(typePack, forceReopen, isSyncData));
        specialPacks.UnlockPackSpecial(typePack, forceReopen, isSyncData);
    }
}

/// <summary>One request to open a special-pack offer.</summary>
internal readonly record struct PackUnlock(TypeSpecialPack Pack, bool ForceReopen, bool IsSyncData);
