using System.Globalization;
using Brimlake.Adventure;
using Brimlake.Collections;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>Shows the currencies every frame.</summary>
public sealed class UIManager : Behaviour
{
    public Label? goldDisplayer;
    public Label? DiaDisplayer;
    public Label? PearlDisplayer;
    public Label? goldPerDisplayer;
    public Label? OffgoldPerSecStr;

    private string? _goldTextShown;

    public static UIManager instance
    {
        get => Scene.Active.GetShared<UIManager>();
        set => Scene.Active.SetShared(value);
    }

    protected internal override void Awake() => instance = this;

    protected internal override void Update()
    {
        DataController data = DataController.Instance;
        ShowGold(data);
        string dia = data.Dia.ToString(CultureInfo.InvariantCulture);
        if (DiaDisplayer is not null) DiaDisplayer.text = dia;
        if (BirdGM.instance.PlaydiaText is { } lobbyDia) lobbyDia.text = dia;
        int pearl = data.Pearl;
        if (PearlDisplayer is not null) PearlDisplayer.text = pearl.ToString(CultureInfo.InvariantCulture);
        CostumeCtrl costumes = CostumeCtrl.instance;
        costumes.CostumeBtnGlow?.SetActive(pearl >= costumes.PearlCost);
    }

    /// <summary>The stored text is read every frame; the short form is derived again only when it changed.</summary>
    private void ShowGold(DataController data)
    {
        string stored = data.GoldText;
        if (goldDisplayer is null || ReferenceEquals(stored, _goldTextShown) || stored == _goldTextShown) return;
        _goldTextShown = stored;
        goldDisplayer.text = BigIntegerCtrl_global.bigInteger!.ChangeMoney(data.gold.ToString(CultureInfo.InvariantCulture));
    }
}
