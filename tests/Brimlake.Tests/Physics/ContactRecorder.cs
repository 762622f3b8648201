using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

/// <summary>Writes down every contact notice its object gets, as "kind:otherName" (collisions as "collision:otherTag").</summary>
internal sealed class ContactRecorder : Behaviour
{
    public List<string> Notices { get; } = [];
    public List<Collider2D> Others { get; } = [];
    /// <summary>Game code run on each notice, after it is written down.</summary>
    public Action? Then { get; set; }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Notices.Add($"collision:{collision.Tag}");
        Others.Add(collision.collider);
        Then?.Invoke();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        Notices.Add($"enter:{other.Name}");
        Others.Add(other);
        Then?.Invoke();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        Notices.Add($"exit:{other.Name}");
        Others.Add(other);
        Then?.Invoke();
    }
}
