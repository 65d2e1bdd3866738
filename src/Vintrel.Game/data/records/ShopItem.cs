using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>One offer slot of a shop tab.</summary>
public sealed class ShopItem
{
    public int id;
    public int amount;
    public int curencyIndex;
    public bool isBought;

    public ShopItem()
    {
    }

    public ShopItem(int id, int amount, int curencyIndex, bool isBought)
    {
        this.id = id;
        this.amount = amount;
        this.curencyIndex = curencyIndex;
        this.isBought = isBought;
    }

    public ShopItem(ShopItem other)
        : this(other.id, other.amount, other.curencyIndex, other.isBought)
    {
    }

    /// <summary>Sets nothing: every field keeps its default.</summary>
    public ShopItem(Reward reward)
    {
    }
}
