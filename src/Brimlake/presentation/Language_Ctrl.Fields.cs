/*
 * Holds the targets that the language pass fills by name. LanguageStart walks the entries of
 * LanguageTable, finds each entry's field among this class's public instance fields by reflection,
 * and writes the Korean or English text there. A field's name is therefore data: renaming one the
 * table lists, making it private or turning it into a property makes the lookup throw. Screens
 * have to hand in their labels before a pass runs, since a null label is skipped and gets its text
 * only from a later pass.
 */
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Presentation;

/// <summary>The labels and text pieces the language controller writes; the screens hand their labels in as they are built.</summary>
public sealed partial class Language_Ctrl
{
    public Label? BottomTap_0;
    public Label? BottomTap_1;
    public Label? BottomTap_2;
    public Label? BottomTap_3;
    public Label? ColTapText_0;
    public Label? ColTapText_1;
    public Label? ColTapText_2;
    public Label? CostumeText_0;
    public Label? CostumeText_1;
    public Label? EFText_0;
    public Label? EFText_1;
    public Label? EFText_2;
    public Label? EFText_3;
    public Label? EnergyText_0;
    public Label? EnergyText_1;
    public Label? EnergyText_2;
    public Label? ExitShareText;
    public Label? ExitText;
    public Label? FastdiaText_0;
    public Label? FastdiaText_1;
    public Label? LFlappyText_0;
    public Label? LFlappyText_1;
    public Label? LFlappyText_2;
    public Label? LFlappyText_3;
    public Label? ListTap_0;
    public Label? ListTap_1;
    public Label? LoadingText;
    public Label? MoneyAdsText_0;
    public Label? MoneyAdsText_1;
    public Label? MoneyAdsText_2;
    public Label? OverlapFishText_0;
    public Label? OverlapTrashText_0;
    public Label? PFlappyText_0;
    public Label? PFlappyText_1;
    public Label? PFlappyText_2;
    public Label? PFlappyText_3;
    public Label? PopupFishText;
    public Label? PrivacyText;
    public Label? ReviewText_0;
    public Label? ReviewText_1;
    public Label? ScoreIconText_0;
    public Label? ScoreIconText_1;
    public Label? ScoreIconText_2;
    public Label? ShipBoxText_0;
    public Label? ShipBoxText_1;
    public Label? ShipBoxText_2;
    public Label? ShipBoxText_3;
    public Label? ShipBoxText_4;
    public Label? ShipBoxText_5;
    public Label? optionText_0;
    public Label? optionText_1;
    public Label? optionText_2;
    public Label? optionText_3;
    public Label? optionText_4;
    public Label? optionText_5;
    public Label? optionText_6;
    public Label? optionText_9;
    public Label? shopText_0;

    /// <summary>Written by the option window, each from its piece and a number.</summary>
    public Label? optionText_7;
    public Label? optionText_8;
    public Label? optionText_10;

    /// <summary>
    /// WriteLabel indexes these arrays with the entry's Index, so each must be longer than the
    /// highest index listed for it: seven slots accept 0 to 6, and 7 would throw. A null slot
    /// within the range is skipped.
    /// </summary>
    public Label?[] GuideTutoText = new Label?[7];
    public Label?[] ExText = new Label?[6];
    public Label?[] bosstext = new Label?[11];
    public Label?[] BadgeText = new Label?[6];
    /// <summary>
    /// For these the pass sets the button's titleString rather than a label's text.
    /// </summary>
    public UpgradeButton?[] UpgradeBtn = new UpgradeButton?[4];

    /// <summary>The boss screen's own words, and its guide's four hints.</summary>
    public Label?[] BossText = new Label?[16];
    public Label?[] BossGuideText = new Label?[4];
    /// <summary>The collection screens' own captions: collection window, costume window, exchange, badges, collection info.</summary>
    public Label?[] CollectionText = new Label?[13];
    public Label?[] TrashClearText = new Label?[10];
    public Label?[] CostumeWindowText = new Label?[9];
    public Label?[] ExchangeWindowText = new Label?[1];
    public Label?[] BadgeWindowText = new Label?[2];
    public Label?[] CollectInfoText = new Label?[2];

    /// <summary>
    /// A pass replaces the piece itself, not a label already joined from it; that label keeps the
    /// old language until its owner writes it again.
    /// </summary>
    public string optionText_7String = "";
    public string optionText_8String = "";
    public string optionText_10String = "";
    public string DuplicateStr = "";
    public string BoxGetPerStr = "";
    public string boss1pick = "";
    public string boss15pick = "";

    /// <summary>Read by the roulette counter; the roulette screen's entries of the table supply them.</summary>
    public string bar_0Str = "";
    public string bar_0countStr = "";
    public string bar_1Str = "";
    public string bar_2Str = "";
    /// <summary>
    /// Has no slots at first, so an array long enough must be assigned before a pass meets an entry
    /// for this field.
    /// </summary>
    public Label?[] GiftboxText = [];
}
