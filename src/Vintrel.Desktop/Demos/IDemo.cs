using Vintrel.Engine;

namespace Vintrel.Desktop.Demos;

/// <summary>
/// A scene opened with <c>--demo NAME</c>. Implement it in a class with a parameterless constructor anywhere in
/// this program: the catalog finds it.
/// </summary>
public interface IDemo
{
    /// <summary>The word after --demo.</summary>
    string Name { get; }

    string Description { get; }

    /// <summary>Builds the demo's objects into the scene being loaded.</summary>
    void Build(Scene scene);
}
