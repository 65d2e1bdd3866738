namespace Vintrel.Game.Battle.Flow;

/// <summary>The campaign map's opening dialogue as the battle director asks for it (the dialogue manager answers).</summary>
internal interface IMapDialogue
{
    /// <summary>Shows the chosen map's opening dialogue when it has one not shown before.</summary>
    void CheckMapHasDialogue();
}
