using System.Numerics;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Throws its box out of the water each time the box is shown; the box then lies on the table until tapped.</summary>
public sealed class BoxBulletCtrl : Behaviour
{
    public GameObject? startPos;
    /// <summary>What the box comes to rest on.</summary>
    public GameObject? Catcher;
    private float speed = FishingValues.LaunchSpeed;

    private Rigidbody2D Body => GameObject.GetComponent<Rigidbody2D>()!;

    protected internal override void OnEnable()
    {
        GameObject.LocalRotation = 0f;
        Body.isKinematic = false;
        Leap.Launch(GameObject, startPos!, speed);
    }

    /// <summary>Contacts stop the box on the table; should none arrive, it is stopped at the table's top all the same.</summary>
    protected internal override void FixedUpdate()
    {
        if (Body.isKinematic || Body.velocity.Y >= 0f || Catcher is null) return;
        float rest = Leap.RestHeight(GameObject, Catcher);
        if (GameObject.Position.Y > rest) return;
        GameObject.Position = GameObject.Position with { Y = rest };
        Body.velocity = Vector2.Zero;
        Body.isKinematic = true;
    }
}
