namespace Vintrel.Game.Data;

/// <summary>The built-in text resources shipped with the game.</summary>
public interface IBuiltInTexts
{
    /// <summary>The text of the resource with that name, or null when there is none.</summary>
    string? GetText(string name);
}
