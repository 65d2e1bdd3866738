using Vintrel.Game.Data;

namespace Vintrel.Game.Economy;

internal sealed partial class ShopController
{
    private readonly List<PackUnlock> unlocks = new();

    /// <summary>The special packs the offers go to.</summary>
    public SpecialPacks specialPacks = new();

    /// <summary>Every special-pack offer asked for, in order.</summary>
    public IReadOnlyList<PackUnlock> Unlocks => unlocks;

    public void UnlockPackSpecial(TypeSpecialPack typePack, bool forceReopen, bool isSyncData)
    {
        unlocks.Add(new PackUnlock(typePack, forceReopen, isSyncData));
        specialPacks.UnlockPackSpecial(typePack, forceReopen, isSyncData);
    }
}

/// <summary>One request to open a special-pack offer.</summary>
internal readonly record struct PackUnlock(TypeSpecialPack Pack, bool ForceReopen, bool IsSyncData);
