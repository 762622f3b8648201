using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>A piece of the run that slides left at the run's speed and stops when the run ends.</summary>
public sealed class ScrollingObject : Behaviour
{
    public BirdGM? birdGM;

    public Rigidbody2D? rb2d;

    /// <summary>Also run again for every new run and every parked column.</summary>
    protected override void Start()
    {
        rb2d = GameObject.GetComponent<Rigidbody2D>();
        if (rb2d is not null) rb2d.velocity = new Vector2(birdGM!.scrollSpeed, 0f);
    }

    public void StartScrolling() => Start();

    protected override void Update()
    {
        if (birdGM!.gameOver && rb2d is not null) rb2d.velocity = Vector2.Zero;
    }
}
