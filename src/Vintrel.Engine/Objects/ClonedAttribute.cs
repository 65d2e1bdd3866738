namespace Vintrel.Engine;

/// <summary>Marks a non-public component field that cloning copies (public fields are always copied).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute
{
}
