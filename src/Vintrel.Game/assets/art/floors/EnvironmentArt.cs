using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>The floors and skies of the game's environments; a number that names none gets the forest.</summary>
internal sealed class EnvironmentArt : IEnvironmentArt
{
    public PixelImage Floor(int environment) => FloorTextures.Floor(Kind(environment));

    public PixelImage Sky(int environment) => FloorTextures.Sky(Kind(environment));

    private static FloorEnvironment Kind(int environment) =>
        Enum.IsDefined((FloorEnvironment)environment) ? (FloorEnvironment)environment : FloorEnvironment.Forest;
}
