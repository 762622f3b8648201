using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The gold-per-catch row.</summary>
public sealed class FishButton : UpgradeRow
{
    public Label? LevelText;
    public Label? BefText;
    public Label? AftText;
}
