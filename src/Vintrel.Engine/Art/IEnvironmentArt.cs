namespace Vintrel.Engine.Art;

/// <summary>Paints the tiling floor and the sky backdrop of a battle environment, by its number.</summary>
public interface IEnvironmentArt
{
    PixelImage Floor(int environment);

    PixelImage Sky(int environment);
}
