namespace Vintrel.Engine;

/// <summary>
/// A value that each clone gets its own copy of instead of sharing it with the original
/// (a material whose colour one copy flashes must not flash every copy).
/// </summary>
public interface ICopiedOnClone
{
    object CopyForClone();
}
