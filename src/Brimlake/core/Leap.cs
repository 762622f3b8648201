using System.Numerics;
using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>How fish and boxes leave the water and where they come down on the table.</summary>
public static class Leap
{
    /// <summary>From a point near <paramref name="startPos"/> along the water, one push up and slightly forward.</summary>
    public static void Launch(GameObject obj, GameObject startPos, float speed)
    {
        Vector2 start = startPos.Position;
        float r = obj.Scene.Random.Range(-FishingValues.LaunchSpread, FishingValues.LaunchSpread);
        obj.Position = start with { X = start.X - r };
        Rigidbody2D body = obj.GetComponent<Rigidbody2D>()!;
        // A pooled body keeps the velocity it had when it was hidden.
        body.velocity = Vector2.Zero;
        body.AddForce(new Vector2(0.3f * speed, speed), ForceMode2D.Force);
    }

    public static float RestHeight(GameObject flying, GameObject catcher) =>
        catcher.Position.Y + catcher.Size.Y * catcher.LossyScale.Y / 2f + flying.Size.Y * flying.LossyScale.Y / 2f;
}
