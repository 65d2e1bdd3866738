/*
 * Checks the static hit-area queries of CreateSkill against colliders placed in a headless scene.
 * The shape cases arrive as text, are parsed into a box, circle or rectangle call and compared
 * with the expected collider names. The cone test is plain geometry and needs no scene. The last
 * test joins the box query with the hittable filter, which must drop dead and inactive fighters
 * that an overlap alone knows nothing about.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Skills;

public class HitAreaTests
{
    /// <summary>
    /// Place turns each entry into a 0.5 cube at height 5, so a collider reaches 0.25 to either
    /// side of its x and z.
    /// </summary>
    private static readonly (string Name, float X, float Z)[] Placed =
    [
        ("origin", 0f, 0f), ("right1", 1f, 0f), ("right3", 3f, 0f), ("left1", -1f, 0f), ("far", 0f, 4f),
    ];

    /// <summary>
    /// A touched collider counts even when its centre lies outside. With half width 0.5 the box
    /// ends at x 0.5, short of the face of right1 at 0.75, so only origin is hit.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        // half extents 1: one unit on either side of the centre
        { "box (0,5,0) half (1,1,1)", "origin right1 left1" },
        { "box (0,5,0) half (0.5,1,1)", "origin" },
        { "circle (0,5,0) r 1.05", "origin right1 left1" },
        { "circle (3,5,0) r 0.5", "right3" },
        // the rectangle starts at the face of the caster's collider (x 0.25) and is 1 unit long
        { "rect right (1,1,1)", "origin right1" },
        { "rect left (1,1,1)", "origin left1" },
        { "rect right (3,1,1)", "origin right1 right3" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Hit_areas_return_every_collider_inside_including_the_casters(string shape, string expected)
    {
        using var host = new Engine.Hosting.HeadlessHost(0.1f);
        host.RegisterScene(0, "Hits", _ => { });
        host.LoadScene(0);
        var colliders = Placed.ToDictionary(p => p.Name, p => Place(p.Name, p.X, p.Z));
        host.Step();

        var parts = shape.Split(' ');
        // The words sit at different places: a box or circle has its centre at 1 and its size at
        // 3, a rectangle has its direction at 1 and its size at 2. A vector must therefore hold no
        // spaces.
        Collider[] hits = parts[0] switch
        {
            "box" => CreateSkill.AttackOverlapBox(ParseVector(parts[1]), ParseVector(parts[3])),
            "circle" => CreateSkill.OverlapCircle(ParseVector(parts[1]), float.Parse(parts[3], System.Globalization.CultureInfo.InvariantCulture)),
            _ => CreateSkill.OverlapRectangle(colliders["origin"], ParseVector(parts[2]), parts[1] == "right"),
        };

        // Both sides are sorted, so the order of the hits is free, but a collider returned twice
        // would still fail.
        Assert.Equal(expected.Split(' ').Order(), hits.Select(h => h.SceneObject.Name).Order());
    }

    private static BoxCollider Place(string name, float x, float z)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(x, 5f, z);
        var box = obj.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.5f, 0.5f, 0.5f);
        return box;
    }

    private static Vector3 ParseVector(string text)
    {
        var v = text.Trim('(', ')').Split(',').Select(s => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return new Vector3(v[0], v[1], v[2]);
    }

    /// <summary>
    /// The half depth grows evenly from 1 at x -1 to 2 at x 1. At x -0.9 it is 1.05, so z 1.5 is
    /// outside; mirrored it is 1.95, so the same point is inside. Points exactly on an edge or
    /// corner count as inside.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true, true)]        // inside, near the wide end
    [InlineData(-0.9f, 1.5f, true, false)]  // beside the narrow end, which is half as wide
    [InlineData(-0.9f, 1.5f, false, true)]  // mirrored: the wide end is now on the left
    [InlineData(0f, 1.5f, true, true)]      // on the slanted edge
    [InlineData(-1f, 1f, true, false)]      // on a corner
    [InlineData(0f, 0f, true, true)]
    [InlineData(3f, 0f, true, false)]
    public void The_cone_test_widens_away_from_the_caster(float x, float z, bool isRight, bool inside)
    {
        // from x -1 (narrow, z ±1) to x 1 (wide, z ±2)
        Assert.Equal(inside, CreateSkill.InArea(new Vector3(0f, 5f, 0f), new Vector3(2f, 1f, 4f), new Vector3(x, 5f, z), isRight));
    }

    [Fact]
    public void Both_colliders_of_a_fighter_are_hit_but_never_a_dead_or_pooled_fighter()
    {
        using var arena = new Arena();
        var stats = new BaseProperties();
        var alive = arena.Fighter(TypeCharacter.Monster, stats, 0f);
        // A second collider on the same fighter, so one box query has to report that fighter
        // twice.
        var second = alive.SceneObject.AddComponent<SphereCollider>();
        second.Radius = 0.2f;
        var dead = arena.Fighter(TypeCharacter.Monster, stats, 1f);
        dead.isDie = true;
        var pooled = arena.Fighter(TypeCharacter.Monster, stats, -1f);
        arena.Host.Step();
        var pooledCollider = pooled.SceneObject.GetComponent<Collider>()!;
        pooled.SceneObject.SetActive(false);

        var hits = CreateSkill.AttackOverlapBox(new Vector3(0f, 5f, 0f), new Vector3(2f, 2f, 2f));
        var aliveColliders = hits.Count(c => c.GetComponentInParent<BaseCharacter>() == alive);
        // The collider of the switched-off fighter is appended by hand, so the filter is tried on
        // it whether or not the box returns it.
        var landed = hits.Append(pooledCollider).Where(c => CreateSkill.TryGetHittable(c, out _)).ToList();

        Assert.Equal(2, aliveColliders);
        Assert.Equal(2, landed.Count);
        Assert.All(landed, c => Assert.Same(alive, c.GetComponentInParent<BaseCharacter>()));
    }
}
