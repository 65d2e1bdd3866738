namespace Vintrel.Game.Data;

/// <summary>A hero as shown by the library's item cells.</summary>
internal sealed class Hero : NormalMaterial
{
    public Hero(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public override void SetSprite() => sprite = Tables.Sprites.GetSprite(ItemSpriteList.spritesFullAvatarList, id);
}
