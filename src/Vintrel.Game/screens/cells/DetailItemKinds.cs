using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A chest reward cell.</summary>
internal sealed class ItemRewardChest : DetailItem
{
}

/// <summary>A reward cell whose amount label can be switched off.</summary>
public sealed class ItemRewardNonEffect : DetailItem
{
    public bool isActiveNumText = true;

    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        if (item.amount > 1) SetActiveNumberItem(isActiveNumText);
    }
}

/// <summary>A reward cell of a newly granted item.</summary>
internal sealed class NewItemReward : DetailItem
{
}

/// <summary>A reward cell with a number text of its own.</summary>
internal sealed class ItemDetailReward : DetailItem
{
    public Label? textNumber;
}

/// <summary>A monster cell of the enemy list that opens the detail popup.</summary>
internal sealed class ItemDetailEnemy : DetailItem
{
}
