using Vintrel.Game.Data;

namespace Vintrel.Game.Items;

/// <summary>The shop's special-pack offers, as crafting and upgrades open them (found on the scene).</summary>
internal interface ISpecialPackOffers
{
    void UnlockPackSpecial(TypeSpecialPack typePack, bool forceReopen, bool isSyncData);
}
