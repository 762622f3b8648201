using Brimlake.Adventure;
using Brimlake.Platform;

namespace Brimlake.Simulation;

/// <summary>
/// Flies the adventure as a person does: looks at the flyer and the next gap, and flaps a reaction time later,
/// on what it saw then, with a hand that is sometimes a little early or late.
/// </summary>
public sealed class FlyingHands(Hands hands, ulong seed)
{
    /// <summary>A quick player's reaction to what they see, in frames at 60 a second (about 0.2 s).</summary>
    private const int ReactionFrames = 12;
    private const double LongestRunSeconds = 180;
    /// <summary>How far below the gap's middle the player lets the flyer sink before flapping.</summary>
    private const float SinkAllowance = 0.35f;

    /// <summary>A column is behind the flyer once it is past by half its solid width and the flyer's radius.</summary>
    private const float PassedBy = 0.75f;

    private readonly Random _chance = new(unchecked((int)(seed * 2654435761UL)));

    public void FlyUntilCrash()
    {
        Bird? bird = Find<Bird>();
        ColumnPool? columns = Find<ColumnPool>();
        if (bird is null || columns is null || !hands.TryClick("PstartPanel")) return;
        var seen = new Queue<bool>();
        for (int frame = 0; frame < LongestRunSeconds * 60 && !bird.isDead; frame++)
        {
            seen.Enqueue(WantsToFlap(bird, columns));
            bool flap = seen.Count > ReactionFrames && seen.Dequeue() && _chance.NextDouble() < 0.8;
            if (flap) hands.Key("Space");
            else hands.Frames(1);
        }
    }

    private static bool WantsToFlap(Bird bird, ColumnPool columns)
    {
        float x = bird.GameObject.Position.X;
        float target = columns.columns.Where(c => c.ActiveInHierarchy && c.Position.X > x - PassedBy)
            .OrderBy(c => c.Position.X).Select(c => c.Position.Y).DefaultIfEmpty(Content.AdventureValues.WorldOrigin.Y + Bird.StartPosition.Y).First();
        // A player allows for the fall during their own reaction: they judge where the flyer will be when the tap lands.
        float fall = bird.rb2d?.velocity.Y ?? 0;
        return fall <= 0 && bird.GameObject.Position.Y + fall * ReactionFrames / 60f < target - SinkAllowance;
    }

    private T? Find<T>() where T : class =>
        hands.Scene.Roots.SelectMany(r => r.SelfAndDescendants()).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c is not null);
}
