namespace Brimlake.Platform;

/// <summary>A world renderer with its place in the draw: its layer's index in the scene's list, and its order there.</summary>
internal readonly record struct WorldDraw(WorldRenderer Renderer, int Layer, int Order)
{
    public bool DrawsAfter(in WorldDraw other) => Layer > other.Layer || (Layer == other.Layer && Order > other.Order);
}
