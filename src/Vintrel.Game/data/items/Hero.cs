namespace Vintrel.Game.Data;

/// <summary>A hero as shown by the library's item cells.</summary>
internal sealed class Hero : NormalMaterial
{
    public Hero(string formatKey)
        : base(formatKey)
    {
    }

    public override void SetSprite() => sprite = CSVLoad.Instance.Sprites.GetSprite(ItemSpriteList.spritesFullAvatarList, id);
}
