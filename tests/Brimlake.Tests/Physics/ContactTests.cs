/*
 * Checks the contact notices that bodies, triggers and solid colliders get from the physics step.
 * Each test builds a PhysicsScene, hangs a ContactRecorder on the objects of interest, ticks the
 * scene with Run and compares the recorded strings in order. Because whole lists are compared, a
 * repeated or extra notice fails a test just as a missing one does.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// The two cases give the same relative motion: the bird flies at a still zone, or game code
    /// moves the zone over a still bird. Either way they touch while their centres are within 0.5 +
    /// 0.3 = 0.8 in x. The flying bird enters after about 2.2 / 5 = 0.44 s and leaves at 0.76 s;
    /// the scrolling zone arrives at about 1.04 s and is past at 1.36 s, so 2.5 s covers both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Trigger_zone_reports_enter_once_and_exit_to_both_sides_without_pushing(bool zoneScrolls)
    {
        var world = new PhysicsScene();
        ContactRecorder zoneNotices = world.Zone("Gap", new Vector2(zoneScrolls ? 6f : 0f, 5f), new Vector2(1f, 3f));
        if (zoneScrolls) zoneNotices.GameObject.AddComponent<Scroller>().Speed = new Vector2(-5f, 0f);
        GameObject bird = world.Circle("Bird", new Vector2(zoneScrolls ? 0f : -3f, 5f), 0.3f);
        Rigidbody2D body = bird.GetComponent<Rigidbody2D>()!;
        body.gravityScale = 0f;
        Vector2 flight = zoneScrolls ? Vector2.Zero : new Vector2(5f, 0f);
        body.velocity = flight;
        ContactRecorder birdNotices = bird.AddComponent<ContactRecorder>();

        world.Run(2.5f);

        Assert.Equal(["enter:Bird", "exit:Bird"], zoneNotices.Notices);
        Assert.Equal(["enter:Gap", "exit:Gap"], birdNotices.Notices);
        Assert.All(zoneNotices.Others, c => Assert.Same(bird.GetComponent<Collider2D>(), c));
        Assert.All(birdNotices.Others, c => Assert.Same(zoneNotices.GameObject.GetComponent<Collider2D>(), c));
        // A trigger must not act as an obstacle, so the velocity has to be exactly what was set,
        // with no tolerance.
        Assert.Equal(flight, body.velocity);
    }

    [Fact]
    public void A_trigger_that_listens_to_nothing_still_reports_to_the_body_passing_through_it()
    {
        var world = new PhysicsScene();
        // Built with Box rather than Zone, because Zone would add a recorder and the gap must have
        // no listener of its own.
        GameObject gap = world.Box("Gap", new Vector2(0f, 5f), new Vector2(1f, 3f), dynamic: false);
        gap.GetComponent<Collider2D>()!.isTrigger = true;
        GameObject bird = world.Circle("Bird", new Vector2(-3f, 5f), 0.3f);
        Rigidbody2D body = bird.GetComponent<Rigidbody2D>()!;
        body.gravityScale = 0f;
        body.velocity = new Vector2(5f, 0f);
        ContactRecorder birdNotices = bird.AddComponent<ContactRecorder>();

        world.Run(2.5f);

        Assert.Equal(["enter:Gap", "exit:Gap"], birdNotices.Notices);
    }

    [Fact]
    public void Solid_contact_reports_the_other_tag_once_to_both_sides()
    {
        var world = new PhysicsScene();
        // The column's top is at 3 + 4 / 2 = 5, so a bird of radius 0.3 comes to rest with its
        // centre at 5.3.
        GameObject column = world.Box("Column", new Vector2(0f, 3f), new Vector2(1f, 4f), dynamic: false);
        column.Tag = "Column";
        ContactRecorder columnNotices = column.AddComponent<ContactRecorder>();
        GameObject bird = world.Circle("Bird", new Vector2(0f, 7f), 0.3f);
        bird.Tag = "Player";
        ContactRecorder birdNotices = bird.AddComponent<ContactRecorder>();

        world.Run(3f);

        // The bird lies on the column for the rest of the three seconds, so a single entry shows
        // that a lasting contact is reported only when it begins.
        Assert.Equal(["collision:Column"], birdNotices.Notices);
        Assert.Equal(["collision:Player"], columnNotices.Notices);
        Assert.Same(column.GetComponent<Collider2D>(), birdNotices.Others.Single());
        Assert.Equal(5.3f, bird.Position.Y, 0.02f);
    }

    [Fact]
    public void Hidden_body_reports_nothing_and_reports_again_once_shown()
    {
        var world = new PhysicsScene();
        ContactRecorder zoneNotices = world.Zone("Net", new Vector2(0f, 5f), new Vector2(2f, 2f));
        GameObject fish = world.Circle("Fish", new Vector2(0f, 5f), 0.3f);
        fish.GetComponent<Rigidbody2D>()!.gravityScale = 0f;
        // The fish sits inside the net from the start, so only being hidden can keep the first
        // second free of notices.
        fish.SetActive(false);

        world.Run(1f);
        Assert.Empty(zoneNotices.Notices);

        fish.SetActive(true);
        world.Run(0.1f);
        fish.SetActive(false);
        world.Run(0.1f);
        // Hiding the fish while it is still inside adds no exit notice: the list holds the enter
        // alone.
        Assert.Equal(["enter:Fish"], zoneNotices.Notices);
    }

    [Fact]
    public void Game_code_may_destroy_and_create_bodies_when_told_of_a_contact()
    {
        var world = new PhysicsScene();
        ContactRecorder netNotices = world.Zone("Net", new Vector2(0f, 5f), new Vector2(2f, 2f));
        GameObject fish = world.Circle("Fish", new Vector2(0f, 8f), 0.3f);
        GameObject? replacement = null;
        fish.AddComponent<ContactRecorder>().Then = () =>
        {
            // Only the first notice swaps the fish. Since replacement is set before Destroy, any
            // later run of this handler returns here.
            if (replacement is not null) return;
            replacement = world.Scene.Instantiate(fish, null);
            // At x = 4 the replacement is clear of the net, which spans -1 to 1, but still above
            // the table, which ends at 5. It can therefore land without adding to the net's
            // notices.
            replacement.Position = new Vector2(4f, 8f);
            world.Scene.Destroy(fish);
        };

        world.Run(3f);

        Assert.Equal(["enter:Fish"], netNotices.Notices);
        Assert.True(fish.IsDestroyed);
        Assert.Equal(PhysicsScene.TableTop + 0.3f, replacement!.Position.Y, 0.01f);
    }
}
