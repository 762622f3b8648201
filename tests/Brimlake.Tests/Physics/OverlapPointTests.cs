/*
 * Checks point queries against a fixed set of static colliders, by position and by layer mask. The
 * scene is never ticked, so the query has to see objects as they were just placed, turned, scaled
 * or hidden.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

public sealed class OverlapPointTests
{
    private const int Everything = ~0;
    /// <summary>
    /// A mask has one bit per layer, so layer 3 is 1 &lt;&lt; 3 = 8; a mask of 1 asks for layer 0
    /// and misses the fish.
    /// </summary>
    private const int FishLayer = 1 << 3;

    [Theory]
    [InlineData(0f, 0f, Everything, "Table")]
    [InlineData(4f, 2f, Everything, "Fish")]
    [InlineData(4f, 2f, FishLayer, "Fish")]
    [InlineData(4f, 2f, 1, null)]
    [InlineData(0f, 0f, FishLayer, null)]
    [InlineData(-4f, 2.9f, Everything, "Crate")]
    [InlineData(-4.4f, 1.1f, Everything, "Crate")]
    [InlineData(-3.4f, 2f, Everything, null)]
    [InlineData(2f, 4f, Everything, null)]
    [InlineData(4.5f, 4.5f, Everything, null)]
    public void Finds_the_collider_at_a_point_on_the_layers_asked_for(float x, float y, int layerMask, string? expected)
    {
        var world = new PhysicsScene();
        GameObject fish = world.Circle("Fish", new Vector2(4f, 2f), 0.5f, dynamic: false);
        fish.Layer = 3;
        GameObject crate = world.Box("Crate", new Vector2(-4f, 2f), new Vector2(2f, 0.5f), dynamic: false);
        // Scale applies before rotation: 2 × 0.5 becomes 2 × 1, then stands upright, covering x
        // from -4.5 to -3.5 and y from 1 to 3. Hence (-4, 2.9) hits and (-3.4, 2) misses.
        crate.LocalRotation = 90f;
        crate.LocalScale = new Vector2(1f, 2f);
        world.Box("HiddenFish", new Vector2(2f, 4f), Vector2.One, dynamic: false).SetActive(false);

        Collider2D? hit = world.Scene.Physics.OverlapPoint(new Vector2(x, y), layerMask);

        Assert.Equal(expected, hit?.Name);
    }
}
