using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Throws its box out of the water each time the box is shown; the box comes down on its place on the table and lies there until tapped.</summary>
public sealed class BoxBulletCtrl : Behaviour
{
    public GameObject? startPos;
    /// <summary>What the box comes to rest on.</summary>
    public GameObject? Catcher;
    private float speed = FishingValues.LaunchSpeed;

    private Rigidbody2D Body => GameObject.GetComponent<Rigidbody2D>()!;
    private BoxPile? Pile => Catcher?.GetComponent<BoxPile>();

    protected override void OnEnable()
    {
        GameObject.LocalRotation = 0f;
        Body.isKinematic = false;
        Leap.Launch(GameObject, startPos!, speed);
    }

    protected override void OnDisable() => Pile?.Leave(GameObject);

    /// <summary>On the way down the box is steered onto its place, and stopped there; lying, it follows its place down the pile.</summary>
    protected override void FixedUpdate()
    {
        if (Pile is not { } pile) return;
        if (Body.isKinematic)
        {
            GameObject.Position = MoveTowards(GameObject.Position, pile.SpotOf(GameObject), FishingValues.BoxSettleSpeed * GameTime.FixedDeltaTime);
            return;
        }
        if (Body.velocity.Y >= 0f) return;
        Vector2 spot = pile.SpotOf(GameObject);
        if (GameObject.Position.Y <= spot.Y)
        {
            GameObject.Position = spot;
            Body.velocity = Vector2.Zero;
            Body.isKinematic = true;
            return;
        }
        Body.velocity = Body.velocity with { X = (spot.X - GameObject.Position.X) / SecondsToFall(GameObject.Position.Y - spot.Y) };
    }

    private float SecondsToFall(float height)
    {
        float gravity = Math.Abs(Scene.Physics.Gravity.Y) * Body.gravityScale;
        float down = -Body.velocity.Y;
        return Math.Max(GameTime.FixedDeltaTime, (MathF.Sqrt(down * down + 2f * gravity * height) - down) / gravity);
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        Vector2 way = to - from;
        float length = way.Length();
        return length <= step ? to : from + way / length * step;
    }
}
