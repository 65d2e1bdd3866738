namespace Vintrel.Engine.UI;

/// <summary>A stretch of text drawn in one style.</summary>
public readonly record struct TextRun(string Text, TextRunStyle Style);

/// <summary>The style of one run: colour, size and weight.</summary>
public readonly record struct TextRunStyle(Color Color, float Size, bool Bold, bool Italic);
