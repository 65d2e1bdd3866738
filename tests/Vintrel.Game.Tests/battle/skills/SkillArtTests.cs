/*
 * Guards against templates that name a picture nobody paints. It registers the sign templates and
 * the skill objects of each hero class and look, gathers the sprite names from their renderers,
 * and asks the art library for each one. A placeholder or a picture of a single colour fails, with
 * the sprite's name as the message.
 */
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillArtTests
{
    [Fact]
    public void Every_picture_of_the_sign_and_skill_object_templates_is_painted_by_a_recipe()
    {
        using var host = new HeadlessHost(0.1f);
        host.RegisterScene(0, "Art", _ => { });
        host.LoadScene(0);
        var templates = host.Engine.Templates;
        SignalTemplates.Register(templates);
        var roots = new List<SceneObject>
        {
            templates.Get("RectSignal"), templates.Get("CircleSignal"), templates.Get("ConeSignal"),
        };
        var kind = SkillObjectType.K01;
        // Only class values below 5 take part. The kind moves on with each look, so no two
        // registrations share one.
        foreach (var hero in Enum.GetValues<ClassType>().Where(c => (int)c < 5))
        {
            foreach (var look in Enum.GetValues<SkillObjectLook>())
            {
                roots.Add(SkillObjectTemplates.Register(templates, kind++, look, hero, 1).prefab!);
            }
            roots.AddRange(SkillObjectTemplates.RegisterShared(templates, hero, 1).Select(e => e.prefab!));
        }

        var names = new List<string>();
        foreach (var root in roots)
        {
            // A renderer without a sprite is skipped here.
            names.AddRange(root.GetComponentsInChildren<SpriteRenderer>(true).Select(r => r.Sprite).OfType<string>()); // a sign picks its picture when shown
            names.AddRange(root.GetComponentsInChildren<ParticleRenderer>(true).Select(r => r.Sprite));
            names.AddRange(root.GetComponentsInChildren<TrailRenderer>(true).Select(r => r.Sprite));
            // A sign's renderer may still be empty, so its candidate pictures are read from the
            // component.
            if (root.GetComponent<Signal>() is { } sign) names.AddRange(sign.sprites);
        }

        var library = GameArt.NewSpriteLibrary();
        // Two known names prove that the gathering worked; the check below would pass on an empty
        // list.
        Assert.Contains("signal_cone_1", names);
        Assert.Contains("skillfx_orb_4", names);
        Assert.All(names.Distinct(), name =>
        {
            var sprite = library.Get(name);
            Assert.False(sprite.IsPlaceholder, name);
            Assert.False(sprite.Image.IsSingleColor(), name);
        });
    }
}
