/*
 * Checks how Rigidbody2D bodies move in a PhysicsScene: falling, forces, kinematic motion,
 * rotation, frozen time, hiding, resting and copying. Each test builds its own world, adds circles
 * or boxes, sets the body's fields and lets Run advance the game before comparing positions and
 * velocities. Expected distances are mostly worked out from the scene's own clock, because a run
 * need not last exactly the time asked for. In the assertions a whole number as third argument
 * means decimal places, while a float means an absolute tolerance.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

public sealed class BodyMotionTests
{
    /// <summary>
    /// Magnitude only: bodies fall towards smaller Y, so the tests negate the velocity or subtract
    /// the height from the start.
    /// </summary>
    private const float G = 9.81f;

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(0f)]
    public void Body_falls_about_half_g_t_squared_scaled_by_its_gravity_scale(float gravityScale)
    {
        var world = new PhysicsScene();
        GameObject fish = world.Circle("Fish", new Vector2(0f, 50f), 0.25f);
        fish.GetComponent<Rigidbody2D>()!.gravityScale = gravityScale;

        world.Run(1f);

        float t = (float)world.Scene.Time.Time;
        float expected = gravityScale * G * t * t / 2f;
        // Motion in fixed steps strays a little from the exact curve, hence the 5 percent. The
        // extra 1e-4 keeps the range from shrinking to a single value at gravity scale 0, where
        // the expected drop is 0.
        Assert.InRange(50f - fish.Position.Y, expected * 0.95f - 1e-4f, expected * 1.05f + 1e-4f);
        Assert.InRange(-fish.GetComponent<Rigidbody2D>()!.velocity.Y, gravityScale * G * t * 0.95f - 1e-4f, gravityScale * G * t * 1.05f + 1e-4f);
    }

    /// <summary>
    /// With mass 2, an impulse of 10 adds 10 / 2 = 5 at once. A force of 10 acts for a single fixed
    /// step of 0.02 s and adds 10 / 2 * 0.02 = 0.1, so it must not linger through the run.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Force, 0.1f)]
    [InlineData(ForceMode2D.Impulse, 5f)]
    public void AddForce_changes_velocity_by_mode_and_mass_and_the_body_moves_with_it(ForceMode2D mode, float expectedSpeed)
    {
        var world = new PhysicsScene();
        Rigidbody2D body = world.Box("Crate", new Vector2(0f, 20f), Vector2.One).GetComponent<Rigidbody2D>()!;
        body.mass = 2f;
        body.gravityScale = 0f;

        body.AddForce(new Vector2(10f, 0f), mode);
        world.Run(1f);

        Assert.Equal(expectedSpeed, body.velocity.X, 4);
        Assert.Equal(expectedSpeed * (float)world.Scene.Time.Time, body.GameObject.Position.X, expectedSpeed * 0.03f);
    }

    [Fact]
    public void Kinematic_body_keeps_its_velocity_and_ignores_gravity()
    {
        var world = new PhysicsScene();
        Rigidbody2D column = world.Box("Column", new Vector2(0f, 5f), new Vector2(1f, 3f)).GetComponent<Rigidbody2D>()!;
        column.isKinematic = true;
        column.velocity = new Vector2(-2f, 0f);

        world.Run(1f);

        Assert.Equal(new Vector2(-2f, 0f), column.velocity);
        Assert.Equal(5f, column.GameObject.Position.Y, 4);
        Assert.Equal(-2f * (float)world.Scene.Time.Time, column.GameObject.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(false, 90f)]
    [InlineData(true, 0f)]
    public void Object_turns_with_its_body_unless_rotation_is_frozen(bool freezeRotation, float expectedDegrees)
    {
        var world = new PhysicsScene();
        Rigidbody2D body = world.Box("Crate", new Vector2(0f, 20f), Vector2.One).GetComponent<Rigidbody2D>()!;
        body.gravityScale = 0f;
        body.freezeRotation = freezeRotation;
        body.angularVelocity = 90f;

        world.Run(1f);

        // A body turns only in whole fixed steps, so the angle is reckoned from the number of
        // steps, rounded to the nearest, and not from the clock time.
        float steps = MathF.Floor((float)world.Scene.Time.Time / GameTime.FixedDeltaTime + 0.5f);
        Assert.Equal(expectedDegrees * steps * GameTime.FixedDeltaTime, body.GameObject.Rotation, 0.01f);
    }

    [Fact]
    public void Time_scale_zero_freezes_bodies()
    {
        var world = new PhysicsScene();
        Rigidbody2D body = world.Circle("Fish", new Vector2(0f, 10f), 0.25f).GetComponent<Rigidbody2D>()!;
        body.velocity = new Vector2(3f, 4f);
        world.Scene.Time.TimeScale = 0f;

        world.Run(2f);

        // Exact equality is meant: with time stopped neither the velocity may move the body nor
        // gravity change the velocity.
        Assert.Equal(new Vector2(0f, 10f), body.GameObject.Position);
        Assert.Equal(new Vector2(3f, 4f), body.velocity);
    }

    [Fact]
    public void Hidden_body_stays_put_and_when_shown_resumes_from_where_game_code_placed_it()
    {
        var world = new PhysicsScene();
        GameObject fish = world.Circle("Fish", new Vector2(0f, 10f), 0.25f);
        Rigidbody2D body = fish.GetComponent<Rigidbody2D>()!;
        world.Run(0.5f);
        fish.SetActive(false);
        Vector2 hiddenAt = fish.Position;

        world.Run(1f);
        Assert.Equal(hiddenAt, fish.Position);

        // Placement and velocity are set while the body is hidden, and both must hold once it is
        // shown.
        fish.Position = new Vector2(-3f, 20f);
        body.velocity = new Vector2(4f, 0f);
        fish.SetActive(true);
        world.Run(0.5f);

        // Half a second at speed 4 leads from -3 to -1. The fall from rest is about 1.2, to 18.8;
        // carrying on the speed of the earlier fall would end below 18.
        Assert.Equal(-3f + 4f * 0.5f, fish.Position.X, 0.1f);
        Assert.InRange(fish.Position.Y, 18f, 19.9f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resting_body_takes_a_new_placement_or_velocity_from_game_code(bool move)
    {
        var world = new PhysicsScene();
        GameObject crate = world.Box("Crate", new Vector2(0f, 1.5f), Vector2.One);
        Rigidbody2D body = crate.GetComponent<Rigidbody2D>()!;
        // Long enough for the crate to land and settle with its centre at height 1.
        world.Run(2f);

        if (move) crate.Position = new Vector2(2f, 6f);
        else body.velocity = new Vector2(0f, 8f);
        world.Run(0.2f);
        // Shows that the body woke up: after 0.2 s the moved crate has begun to fall, from 6 to
        // about 5.8, and the thrown one has risen from 1 to about 2.4.
        Assert.InRange(crate.Position.Y, 2f, 5.9f);

        world.Run(3f);
        Assert.Equal(move ? 2f : 0f, crate.Position.X, 0.01f);
        Assert.Equal(1f, crate.Position.Y, 0.01f);
    }

    [Fact]
    public void Copy_made_by_instantiate_gets_a_body_of_its_own()
    {
        var world = new PhysicsScene();
        GameObject template = world.Circle("Fish", new Vector2(0f, 10f), 0.25f);
        // Hidden before the first run, so the template never starts to fall and must still be at
        // height 10 at the end.
        template.SetActive(false);
        world.Run(0.1f);

        GameObject copy = world.Scene.Instantiate(template, null);
        copy.SetActive(true);
        copy.Position = new Vector2(3f, 20f);
        copy.GetComponent<Rigidbody2D>()!.velocity = new Vector2(1f, 0f);
        // A copy of a copy, taken from an active object and so falling without being shown first.
        // If the bodies were shared, the different placements and speeds would disturb each other.
        GameObject second = world.Scene.Instantiate(copy, null);
        second.Position = new Vector2(-3f, 30f);
        world.Run(1f);

        Assert.Equal(new Vector2(0f, 10f), template.Position);
        Assert.Equal(Vector2.Zero, template.GetComponent<Rigidbody2D>()!.velocity);
        Assert.InRange(copy.Position.Y, 14f, 16f);
        Assert.Equal(4f, copy.Position.X, 0.05f);
        // One second of falling is about 4.9, so the copy ends near 15 and this one near 25.
        Assert.InRange(second.Position.Y, 24f, 26f);
    }

    /// <summary>
    /// The positions are compared exactly and in order of creation, so the slightest difference
    /// between the two runs fails the test.
    /// </summary>
    [Fact]
    public void Same_scene_gives_the_same_motion()
    {
        Assert.Equal(Pile(), Pile());
    }

    /// <summary>
    /// Drops twelve bodies in four columns 0.7 apart, each starting 0.9 higher than the one before,
    /// so that they collide and pile up. Number 5, for example, is a circle at x = -0.3 and y = 6.
    /// Boxes and circles alternate, which puts one shape in each column.
    /// </summary>
    private static List<Vector2> Pile()
    {
        var world = new PhysicsScene();
        List<GameObject> objects = [];
        for (int i = 0; i < 12; i++)
        {
            Vector2 at = new(i % 4 * 0.7f - 1f, 1.5f + i * 0.9f);
            objects.Add(i % 2 == 0 ? world.Box($"Crate{i}", at, new Vector2(0.6f)) : world.Circle($"Fish{i}", at, 0.3f));
        }
        world.Run(3f);
        return objects.ConvertAll(o => o.Position);
    }
}
