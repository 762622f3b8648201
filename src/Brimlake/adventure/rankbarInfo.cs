using System.Globalization;
using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>One row of the rating table: its rank icon, lit once the best score reaches the row's threshold.</summary>
public sealed class rankbarInfo : Behaviour
{
    public BirdGM? birdGM;

    public int Number;
    public Label? ScoreText;
    public Image? rankicon;
    /// <summary>Entry 0 for a reached rank, entry 1 for one still ahead.</summary>
    public Color[] BtnColorList = [Color.White, Color.White];

    /// <summary>Rank 0 is reached from the start; any number outside 1 to 19 counts as it.</summary>
    public int Threshold => Number is >= 1 and < BirdGM.RankCount ? BirdGM.ScorePerRank * Number : 0;

    protected override void OnEnable()
    {
        if (rankicon is not null)
            rankicon.color = birdGM!.BirdBestScore < Threshold ? BtnColorList[1] : BtnColorList[0];
        if (ScoreText is not null) ScoreText.text = Threshold.ToString(CultureInfo.InvariantCulture);
    }
}
