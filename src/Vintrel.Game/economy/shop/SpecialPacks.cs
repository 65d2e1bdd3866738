using Vintrel.Game.Data;

namespace Vintrel.Game.Economy;

/// <summary>
/// The special-pack offers as far as the main menu asks for them. Until the shop exists there is no
/// offer to show: no pack counts as open, and unlocking or locking one changes nothing.
/// </summary>
public sealed class SpecialPacks
{
    /// <summary>The pack the special-pack panel selects when it opens; none by default.</summary>
    public TypeSpecialPack typeSpecialPack = TypeSpecialPack.Non;

    public int CountPackLimitedPromotion() => 0;

    public int NumviewByPack(TypeSpecialPack pack) => 0;

    public void UnlockPackSpecial(TypeSpecialPack pack, bool forceReopen, bool isSyncData)
    {
    }

    public void LockPackSpecial(TypeSpecialPack pack)
    {
    }
}
