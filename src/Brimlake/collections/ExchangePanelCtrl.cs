/*
 * Lets the player try out trades before anything is stored. Opening copies the fish, trash and
 * pearl counts into staged fields and remembers them as the starting point. The trade buttons
 * change only the staged fields and their labels. Confirming adds the differences to the stored
 * counts, while closing just hides the panel and so drops the trades.
 */
using System.Globalization;
using Brimlake.Core;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>Trades duplicates on a staged copy: fish for trash either way, fish for pearls one way; stored only on confirm.</summary>
public sealed class ExchangePanelCtrl : SharedBehaviour<ExchangePanelCtrl>
{
    public FishCollectionCtrl? album;
    public TrashCollectionCtrl? trash;
    public DataController? data;

    /// <summary>True: fish to trash; false: trash to fish.</summary>
    public bool Exfishbool = true;
    public GameObject? ExchangePanel;
    public GameObject? Exway;
    public Label? ExFishText;
    public Label? ExTrashText;
    public Label? ExFishText2;
    public Label? ExPearlText;
    private int ExFishInt;
    private int ExTrashInt;
    private int ExPearlInt;
    /// <summary>
    /// The counts as they stood at opening; confirming measures the staged fields against them.
    /// </summary>
    private (int Fish, int Trash, int Pearl) _opened;

    /// <summary>
    /// Opening again starts from the stored counts and forgets unconfirmed trades, but the trade
    /// direction stays as it was last set.
    /// </summary>
    public void ExchangePanel_Open()
    {
        ExchangePanel?.SetActive(true);
        ExFishInt = album!.OverlapFish;
        ExTrashInt = trash!.OverlapTrash;
        ExPearlInt = data!.Pearl;
        _opened = (ExFishInt, ExTrashInt, ExPearlInt);
        WriteTexts();
    }

    public void ExBtn_reverse()
    {
        // The angle is chosen from the old direction, so this must come before the flip: leaving
        // fish to trash turns the arrow to -90, coming back turns it to 90.
        if (Exway is not null) Exway.LocalRotation = Exfishbool ? -90f : 90f;
        Exfishbool = !Exfishbool;
    }

    public void ExBtn_x1() => Trade(1);

    public void ExBtn_x10() => Trade(10);

    public void ExPearlBtn_x1() => ToPearls(1);

    public void ExPearlBtn_x10() => ToPearls(10);

    /// <summary>Stores the trades as changes to the counts, so a pearl or duplicate won while the panel was open is kept.</summary>
    public void ExchangePanel_Yes()
    {
        Scene.Store.Transaction(() =>
        {
            // Opened with 30 fish and 10 traded away, the difference is -10; if 2 more were won
            // meanwhile, the stored 32 becomes 22.
            album!.OverlapFish += ExFishInt - _opened.Fish;
            trash!.OverlapTrash += ExTrashInt - _opened.Trash;
            data!.Pearl += ExPearlInt - _opened.Pearl;
        });
        // The OverlapFish setter writes no label, so the album's texts are refreshed after the
        // store has the new counts.
        album!.OverlapCountTextInput();
        trash!.OverlapCountTextInput();
        ExchangePanel_Close();
    }

    public void ExchangePanel_Close() => ExchangePanel?.SetActive(false);

    /// <summary>
    /// Trades one for one and all or nothing: with 7 staged fish, the x10 button changes nothing.
    /// Earlier unconfirmed trades count, as the staged fields are tested.
    /// </summary>
    private void Trade(int amount)
    {
        if (Exfishbool && ExFishInt >= amount)
        {
            ExFishInt -= amount;
            ExTrashInt += amount;
        }
        else if (!Exfishbool && ExTrashInt >= amount)
        {
            ExTrashInt -= amount;
            ExFishInt += amount;
        }
        WriteTexts();
    }

    /// <summary>
    /// One fish gives one pearl, whichever way the fish and trash arrow points.
    /// </summary>
    private void ToPearls(int amount)
    {
        if (ExFishInt >= amount)
        {
            ExFishInt -= amount;
            ExPearlInt += amount;
        }
        WriteTexts();
    }

    private void WriteTexts()
    {
        (Label? label, int value)[] texts = [(ExFishText, ExFishInt), (ExTrashText, ExTrashInt), (ExFishText2, ExFishInt), (ExPearlText, ExPearlInt)];
        foreach ((Label? label, int value) in texts)
            if (label is not null) label.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
