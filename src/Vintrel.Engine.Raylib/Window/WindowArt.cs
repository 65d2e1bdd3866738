using Vintrel.Engine.Art;

namespace Vintrel.Engine.Raylib.Window;

/// <summary>The generated pictures the window draws: the sprite library behind sprite names and the environments' floors and skies.</summary>
public sealed record WindowArt(SpriteLibrary Sprites, IEnvironmentArt Environments);
