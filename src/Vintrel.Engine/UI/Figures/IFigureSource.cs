namespace Vintrel.Engine.UI;

/// <summary>Makes the animated figures a <see cref="FigureView"/> shows, by name.</summary>
public interface IFigureSource
{
    /// <summary>A fresh animator for the named figure, or null when there is no such figure.</summary>
    FigureAnimator? Create(string name);
}
