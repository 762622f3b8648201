using Brimlake.Presentation.Art;

namespace Brimlake.Content;

/// <summary>The income items of the upgrade list; their start prices and ticket values come from the store and train tables.</summary>
public static class IncomeValues
{
    /// <summary>One item per record of the shipped tables: six stores, then ten trains, numbered on from 1.</summary>
    public static int StoreCount { get; set; } = 6;
    public static int TrainCount { get; set; } = 10;

    /// <summary>Save prefixes are fixed for good: stored item progress is found by them.</summary>
    public static string StoreSaveName(int index) => "Store" + (index + 1);
    public static string TrainSaveName(int index) => "Train" + (index + 1);

    public static readonly string StorePicture = ArtNames.Store;

    public static readonly string TrainPicture = ArtNames.Train;

}
