using Brimlake.Platform;

namespace Brimlake.Content;

/// <summary>The world's drawing layers, back to front: scenery behind the play, the play itself, effects over both.</summary>
public static class WorldLayers
{
    public static readonly string[] Names = ["Background", Scene.DefaultSortingLayer, "Front"];
}
