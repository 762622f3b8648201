using Brimlake.Content;
using Brimlake.Platform;

namespace Brimlake.Services;

/// <summary>A desktop ad source that plays sponsor clips: a load finds one at its fill rate after the load time.</summary>
public abstract class SponsorClipSource : Behaviour
{
    public SponsorClip? player;
    public float fillRate;
    public float loadSeconds = AdValues.LoadSeconds;

    private GameRandom _fill = new(0);

    protected SponsorClipSource(float fillRate) => this.fillRate = fillRate;

    /// <summary>A fill rate of 1 always fills, though the draw may land on 1 itself.</summary>
    protected bool Filled() => fillRate >= 1f || _fill.Value < fillRate;

    /// <summary>Fills draw from their own chance, so an ad never changes what the game's next draw gives.</summary>
    protected override void Awake() => _fill = new GameRandom((ulong)Scene.WallClock.GetUtcNow().Ticks);
}
