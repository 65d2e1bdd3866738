using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Drawing;

/// <summary>Sprite renderers keep their place in the frame's draw list from the time they are made.</summary>
public class DrawListRoomTests
{
    private const int Sprites = 40;

    [Fact]
    public void Drawing_every_sprite_made_at_once_grows_no_list_and_sprites_made_again_take_the_room_freed()
    {
        using var host = new HeadlessHost();
        host.Engine.DrawListEnabled = true;
        var world = host.Engine.DrawList.World;
        var made = Enumerable.Range(0, Sprites).Select(SpriteObject).ToList();
        int room = world.Sprites.Capacity;
        Assert.True(room >= Sprites);

        host.Step();
        Assert.Equal((Sprites, room), (world.Sprites.Count, world.Sprites.Capacity));

        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < Sprites; i++)
            {
                host.Engine.DestroyNow(made[i]);
                made[i] = SpriteObject(i);
            }
        }
        host.Step();
        Assert.Equal((Sprites, room), (world.Sprites.Count, world.Sprites.Capacity));
    }

    private static SceneObject SpriteObject(int i)
    {
        var obj = new SceneObject("sprite" + i);
        obj.AddComponent<SpriteRenderer>().Sprite = "fx_glow";
        return obj;
    }
}
