using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The tile colours of a test scene; it carries no behaviour.</summary>
public sealed class TileColorCtrl : Behaviour
{
    public Color[] TileColorList = [];
}
