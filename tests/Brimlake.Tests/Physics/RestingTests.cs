/*
 * Checks that bodies settle at the right height on the table and react when what they rest on, or
 * their own size, changes. Each test lets a PhysicsScene run long enough to settle, then compares
 * positions with heights worked out from the table top at 0.5.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

public sealed class RestingTests
{
    /// <summary>
    /// The expected height is the table top plus the scaled half size, less the collider's offset.
    /// A box at scale 2 gives 0.5 + 1 = 1.5; an offset of -0.5 puts the collider below the object's
    /// position, so that rests at 0.5 + 0.5 + 0.5 = 1.5.
    /// </summary>
    [Theory]
    [InlineData("box", 1f, 0f, 1f)]
    [InlineData("box", 2f, 0f, 1.5f)]
    [InlineData("box", 1f, -0.5f, 1.5f)]
    [InlineData("circle", 1f, 0f, 1f)]
    [InlineData("circle", 2f, 0f, 1.5f)]
    public void Falling_body_comes_to_rest_on_the_table_top(string shape, float scale, float offsetY, float expectedY)
    {
        var world = new PhysicsScene();
        GameObject obj = shape == "box" ? world.Box("Crate", new Vector2(1f, 4f), Vector2.One) : world.Circle("Fish", new Vector2(1f, 4f), 0.5f);
        obj.LocalScale = new Vector2(scale);
        obj.GetComponent<Collider2D>()!.offset = new Vector2(0f, offsetY);

        world.Run(3f);

        Assert.Equal(expectedY, obj.Position.Y, 0.01f);
        Assert.True(obj.GetComponent<Rigidbody2D>()!.velocity.Length() < 0.01f);
    }

    [Fact]
    public void Three_boxes_stay_stacked_without_jitter_or_sinking()
    {
        var world = new PhysicsScene();
        // The boxes start 0.3 apart and each 0.05 further to the right, so they land one after
        // another and slightly off centre.
        GameObject[] boxes = [.. Enumerable.Range(0, 3).Select(i => world.Box($"Crate{i}", new Vector2(0.05f * i, 1.2f + 1.3f * i), Vector2.One))];
        world.Run(3f);
        // Positions are noted once the stack has settled; the second run must then leave each box
        // within a thousandth of a unit, a far tighter limit than the one on its height.
        Vector2[] settled = [.. boxes.Select(b => b.Position)];

        world.Run(3f);

        for (int i = 0; i < boxes.Length; i++)
        {
            Assert.Equal(PhysicsScene.TableTop + 0.5f + i, boxes[i].Position.Y, 0.02f);
            Assert.True(Vector2.Distance(settled[i], boxes[i].Position) < 1e-3f, $"box {i} drifted from {settled[i]} to {boxes[i].Position}");
            Assert.Equal(0f, boxes[i].Rotation, 0.5f);
        }
    }

    [Fact]
    public void Resting_box_grown_by_game_code_rests_on_its_new_size()
    {
        var world = new PhysicsScene();
        GameObject crate = world.Box("Crate", new Vector2(0f, 1.5f), Vector2.One);
        world.Run(2f);

        // The crate rests at y = 1, so doubling it sinks its lower edge 0.5 into the table. The
        // physics must notice the new size of a body already at rest and lift it to 1.5.
        crate.LocalScale = new Vector2(2f);
        world.Run(2f);

        Assert.Equal(1.5f, crate.Position.Y, 0.01f);
    }

    [Fact]
    public void Boxes_resting_on_a_destroyed_table_fall()
    {
        var world = new PhysicsScene();
        GameObject crate = world.Box("Crate", new Vector2(0f, 1.5f), Vector2.One);
        world.Run(2f);

        world.Scene.Destroy(world.Table);
        world.Run(0.5f);

        // The crate rested at y = 1, so a height below zero means it fell through the space the
        // table had filled.
        Assert.True(crate.Position.Y < 0f, $"still at {crate.Position}");
    }
}
