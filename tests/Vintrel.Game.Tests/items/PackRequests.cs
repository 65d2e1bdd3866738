using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Items;

namespace Vintrel.Game.Tests.Items;

/// <summary>Stands for the shop's special-pack offers on a scene: it keeps every request to open a pack, in order.</summary>
internal sealed class PackRequests : Component, ISpecialPackOffers
{
    private readonly List<PackUnlock> unlocks = new();

    public IReadOnlyList<PackUnlock> Unlocks => unlocks;

    public void UnlockPackSpecial(TypeSpecialPack typePack, bool forceReopen, bool isSyncData) => unlocks.Add(new PackUnlock(typePack, forceReopen, isSyncData));
}

/// <summary>One request to open a special-pack offer.</summary>
internal readonly record struct PackUnlock(TypeSpecialPack Pack, bool ForceReopen, bool IsSyncData);
