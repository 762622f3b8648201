using System.Globalization;
using Brimlake.Adventure;
using Brimlake.Collections;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>Shows the currencies every frame.</summary>
public sealed class UIManager : SharedBehaviour<UIManager>
{
    public DataController? data;
    public BirdGM? bird;
    public CostumeCtrl? costumeWindow;

    public Label? goldDisplayer;
    public Label? DiaDisplayer;
    public Label? PearlDisplayer;
    public Label? goldPerDisplayer;
    public Label? OffgoldPerSecStr;

    private string? _goldTextShown;
    private string _goldDigitsShown = "";
    private ShownText<int> _dia, _lobbyDia, _pearl;

    protected override void Update()
    {
        DataController ledger = data!;
        ShowGold(ledger);
        int dia = ledger.Dia;
        _dia.Show(DiaDisplayer, dia, Number);
        _lobbyDia.Show(bird!.PlaydiaText, dia, Number);
        int pearl = ledger.Pearl;
        _pearl.Show(PearlDisplayer, pearl, Number);
        CostumeCtrl costumes = costumeWindow!;
        costumes.CostumeBtnGlow?.SetActive(pearl >= costumes.PearlCost);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The stored text is read every frame; the short form is made again only when the digits it shows changed,
    /// as most catches leave its leading digits alone.
    /// </summary>
    private void ShowGold(DataController data)
    {
        string stored = data.GoldText;
        if (goldDisplayer is null || ReferenceEquals(stored, _goldTextShown) || stored == _goldTextShown) return;
        _goldTextShown = stored;
        string digits = data.GoldDigits;
        if (BigIntegerCtrl_global.ShortensAlike(digits, _goldDigitsShown)) return;
        _goldDigitsShown = digits;
        goldDisplayer.text = BigIntegerCtrl_global.bigInteger!.ChangeMoney(digits);
    }
}
