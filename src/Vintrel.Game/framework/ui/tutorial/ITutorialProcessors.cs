namespace Vintrel.Game.Framework.UI;

/// <summary>The tutorial content and the scripts that play it, found by the director through the engine.</summary>
internal interface ITutorialProcessors
{
    /// <summary>The tutorials of the game, in the order of every search.</summary>
    IReadOnlyList<Tutorial> Tutorials { get; }

    /// <summary>The step machine that plays this tutorial.</summary>
    ITutorialProcessor Create(Tutorial tutorial);
}
