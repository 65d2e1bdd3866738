namespace Vintrel.Game.Battle.Fighters;

/// <summary>What the battle director hears from a hero about its places: the win position reached, the cinematic place reached.</summary>
public interface IHeroPlaces
{
    void HeroMoveToWinPos(BaseCharacter hero);

    void HeroDonePrepareForCinematic(BaseCharacter hero);
}
