namespace Vintrel.Game.Battle.Monsters;

internal partial class BaseMonster
{
    /// <summary>A big boss grows for its entrance cinematic: its start scale times <see cref="BIG_SIZE_SCALE"/>.</summary>
    public void ScaleInCinematic() => Transform.LocalScale = startScale * BIG_SIZE_SCALE;

    /// <summary>A big boss hides until its entrance shows it; the director calls it when it spawns the boss. Nothing here.</summary>
    public virtual void BossFadeOut()
    {
    }
}
