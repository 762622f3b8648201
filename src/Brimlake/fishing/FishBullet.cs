using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>
/// A caught fish: leaps out of the water each time it is shown and goes back to the pool when it lands,
/// on the table or on whatever lies there (a box, another fish), and at the latest after the longest flight.
/// </summary>
public sealed class FishBullet : Behaviour
{
    public const string CatcherTag = "woodtable";

    public GameObject? startPos;
    /// <summary>The table it lands on; without contacts from the physics, reaching its top counts as the landing.</summary>
    public GameObject? Catcher;
    public float speed = FishingValues.LaunchSpeed;

    private float _flying;

    private Rigidbody2D Body => GameObject.GetComponent<Rigidbody2D>()!;

    protected override void OnEnable()
    {
        _flying = 0f;
        Leap.Launch(GameObject, startPos!, speed);
        // The template is mirrored (a half turn about the vertical), which turns its tilt the other way on screen.
        float tilt = Scene.Random.Range(-FishingValues.MaxLaunchTilt, 0f);
        GameObject.LocalRotation = -tilt;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Tag == CatcherTag || Body.velocity.Y <= 0f) GameObject.SetActive(false);
    }

    protected override void Update()
    {
        _flying += Time.DeltaTime;
        if (_flying >= FishingValues.MaxFlightSeconds) GameObject.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (Body.velocity.Y < 0f && Catcher is not null && GameObject.Position.Y <= Leap.RestHeight(GameObject, Catcher))
            GameObject.SetActive(false);
    }
}
