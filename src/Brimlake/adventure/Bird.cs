using System.Numerics;
using Brimlake.Platform;
using Brimlake.Presentation.Sound;

namespace Brimlake.Adventure;

/// <summary>The flyer of the run: falls under gravity, each tap or J (or Space) lifts it, anything solid ends the run.</summary>
public sealed class Bird : Behaviour
{
    public const string FlapTrigger = "Flap";
    public const string DieTrigger = "Die";
    public static readonly Vector2 StartPosition = new(-1.8f, 0.55f);

    public BirdGM? birdGM;

    public float upForce;
    public bool isDead;
    /// <summary>On the flyer's picture, a child of the body, which tips on its own.</summary>
    public Animator? anim;
    public Rigidbody2D? rb2d;
    /// <summary>The pose held between flaps while flying, and after the fall.</summary>
    public string[] flyFrames = [];
    public string[] deadFrames = [];

    /// <summary>Also run by <see cref="BirdGM.Regame"/> for every new run.</summary>
    protected override void Start()
    {
        isDead = false;
        anim = GameObject.GetComponentInChildren<Animator>();
        if (anim is not null) anim.idleFrames = flyFrames;
        anim?.SetTrigger(FlapTrigger);
        rb2d = GameObject.GetComponent<Rigidbody2D>();
        if (rb2d is not null)
        {
            rb2d.velocity = Vector2.Zero;
            rb2d.angularVelocity = 0f;
            rb2d.freezeRotation = true;
        }
        GameObject.LocalPosition = StartPosition;
        GameObject.LocalRotation = 0f;
        if (anim is not null) anim.GameObject.LocalRotation = 0f;
    }

    public void ResetBird() => Start();

    protected override void Update()
    {
        if (isDead) return;
        InputState input = Scene.Input;
        if (input.PointerPressed || input.GetKeyDown("J") || input.GetKeyDown("Space")) JumpBird();
    }

    public void JumpBird()
    {
        anim?.SetTrigger(FlapTrigger);
        if (rb2d is null) return;
        rb2d.velocity = Vector2.Zero;
        rb2d.AddForce(new Vector2(0f, upForce), ForceMode2D.Force);
        Sound(SoundNames.Flap);
    }

    /// <summary>The first solid contact ends the run; the fall onto the ground after it is not a second death.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (isDead) return;
        if (rb2d is not null) rb2d.velocity = Vector2.Zero;
        isDead = true;
        if (anim is not null) anim.idleFrames = deadFrames;
        anim?.SetTrigger(DieTrigger);
        Sound(SoundNames.Hit);
        birdGM!.BirdDied();
    }

    private void Sound(string name)
    {
        if (!Scene.Services.Audio.Muted) Scene.Services.Audio.PlayEffect(name);
    }
}
