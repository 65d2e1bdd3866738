namespace Vintrel.Game.Battle.Monsters;

internal partial class BaseMonster
{
    /// <summary>A big boss grows for its entrance cinematic: its start scale times <see cref="BIG_SIZE_SCALE"/>.</summary>
    public void ScaleInCinematic() => Transform.LocalScale = startScale * BIG_SIZE_SCALE;
}
