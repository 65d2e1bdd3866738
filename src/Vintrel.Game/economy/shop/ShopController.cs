using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>
/// The shop as far as the daily reset needs it: the normal and league tabs are asked for new offers.
/// Until the shop exists no offer is drawn: the tab's slots stay as they are.
/// </summary>
internal sealed class ShopController : Singleton<ShopController>
{
    public void UpdateDataToShop(TypeTabShop typeTabShop)
    {
    }
}
