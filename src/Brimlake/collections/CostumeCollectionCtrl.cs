using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Quests;

namespace Brimlake.Collections;

/// <summary>The cat's costumes: the draw, the worn costume of each kind and how the cat shows it.</summary>
public sealed class CostumeCollectionCtrl : SharedBehaviour<CostumeCollectionCtrl>
{
    /// <summary>The first draw, free or paid, always gives this entry of the collectable list.</summary>
    public const int FirstDrawCostume = 6;

    public Language_Ctrl? language;
    public DataController? data;
    public CostumeCtrl? costumeWindow;
    public MainQuest_Ctrl? quests;

    public string key = SaveKeys.Main;
    public string[] CapSpriteList = Pictures(CostumeKind.Cap);
    public CostumeInfo[] CapCostumeInfo = [];
    public string[] GlassSpriteList = Pictures(CostumeKind.Glasses);
    public CostumeInfo[] GlassCostumeInfo = [];
    public string[] WatchSpriteList = Pictures(CostumeKind.Watch);
    public CostumeInfo[] WatchCostumeInfo = [];
    public string[] ShoesSpriteList = Pictures(CostumeKind.Shoes);
    public CostumeInfo[] ShoesCostumeInfo = [];
    public List<CostumeInfo> CostumeList = [];
    public Label? CostumeCollectText;
    public Label? OverlapText;
    public SpriteRenderer? capSprite;
    public SpriteRenderer? glassSprite;
    public SpriteRenderer? watchSprite;
    public SpriteRenderer? shoesSprite_L;
    public SpriteRenderer? shoesSprite_R;
    /// <summary>The cat in the costume window, dressed like the one on the pier: cap, glasses, watch, left and right shoe.</summary>
    public Image?[] PreviewSprites = [];
    public GameObject? OpenButton;
    public GameObject? FreeButton;
    public GameObject? DupButton;
    public GameObject? OkButton;
    public GameObject? CloseButton;
    public GameObject? NewObj;
    public GameObject? ClothImageObj;
    public Image? CostumeImage;

    public int CapNum { get => Get("CapNum_"); set => Set("CapNum_", value); }
    public int GlassNum { get => Get("GlassNum_"); set => Set("GlassNum_", value); }
    public int WatchNum { get => Get("WatchNum_"); set => Set("WatchNum_", value); }
    public int ShoesNum { get => Get("ShoesNum_"); set => Set("ShoesNum_", value); }

    /// <summary>Collectable costumes owned; the bare looks (entry 0 of each kind) are not counted.</summary>
    public int CurrentCostume { get => Get("CurrentCostume_"); set => Set("CurrentCostume_", value); }
    public int OverlapCostume
    {
        get => Get("OverlapCostume_");
        set
        {
            Payment.CheckWrite(Scene.Store, OverlapCostume, value);
            Set("OverlapCostume_", value);
        }
    }
    public int CostumeFirstCheck { get => Get("CostumeFirstCheck_"); set => Set("CostumeFirstCheck_", value); }

    protected override void Start()
    {
        CostumeList = [.. CapCostumeInfo.Skip(1), .. GlassCostumeInfo.Skip(1), .. WatchCostumeInfo.Skip(1), .. ShoesCostumeInfo.Skip(1)];
        StartCostumeLoad();
    }

    public CostumeInfo[] Kind(CostumeType kind) => kind switch
    {
        CostumeType.Cap => CapCostumeInfo,
        CostumeType.Glass => GlassCostumeInfo,
        CostumeType.Watch => WatchCostumeInfo,
        _ => ShoesCostumeInfo,
    };

    public void SetWorn(CostumeType kind, int number)
    {
        switch (kind)
        {
            case CostumeType.Cap: CapNum = number; break;
            case CostumeType.Glass: GlassNum = number; break;
            case CostumeType.Watch: WatchNum = number; break;
            default: ShoesNum = number; break;
        }
    }

    /// <summary>Dresses the cat in the worn entry of each kind; a damaged stored number wears the bare look.</summary>
    public void StartCostumeLoad()
    {
        string cap = Worn(CapSpriteList, CapNum), glass = Worn(GlassSpriteList, GlassNum);
        string watch = Worn(WatchSpriteList, WatchNum), shoes = Worn(ShoesSpriteList, ShoesNum);
        string[] worn = [cap, glass, watch, shoes, shoes];
        SpriteRenderer?[] onCat = [capSprite, glassSprite, watchSprite, shoesSprite_L, shoesSprite_R];
        for (int i = 0; i < worn.Length; i++)
        {
            if (onCat[i] is { } sprite) sprite.sprite = worn[i];
            if (i < PreviewSprites.Length && PreviewSprites[i] is { } preview) preview.sprite = worn[i];
        }
        MarkWorn(CapCostumeInfo, CapNum);
        MarkWorn(GlassCostumeInfo, GlassNum);
        MarkWorn(WatchCostumeInfo, WatchNum);
        MarkWorn(ShoesCostumeInfo, ShoesNum);
    }

    /// <summary>Type 0 pays the pearl price, 1 pays ten duplicates, any other value pays nothing; the price and the costume are saved as one.</summary>
    public void BoxCostumeRandomResult(int type)
    {
        Scene.Store.Transaction(type, draw =>
        {
            if (Pay(draw)) Draw();
        });
        WriteOverlap();
    }

    private bool Pay(int type)
    {
        if (type == 1)
        {
            if (OverlapCostume < CollectionValues.DuplicatesPerBox)
            {
                language!.ShowWarning(1);
                return false;
            }
            OverlapCostume -= CollectionValues.DuplicatesPerBox;
        }
        else if (type == 0)
        {
            int price = costumeWindow!.PearlCost;
            if (data!.Pearl < price)
            {
                language!.ShowWarning(5);
                return false;
            }
            data.PayPearl(price);
        }
        return true;
    }

    /// <summary>The costume is picked before anything is shown, so a draw that cannot pick one changes nothing.</summary>
    private void Draw()
    {
        int j = Scene.Random.Range(0, CostumeList.Count);
        bool first = CostumeFirstCheck == 0;
        CostumeInfo drawn = CostumeList[first ? FirstDrawCostume : j];
        ShowResultView(true);
        if (first)
        {
            CostumeFirstCheck = 1;
            costumeWindow!.HideFirstDrawHints();
        }
        if (CostumeImage is not null) CostumeImage.sprite = drawn.image?.sprite;
        costumeWindow!.OnClickTapBtn((int)drawn.costumeType);
        if (drawn.isPurchased)
        {
            OverlapCostume += 1;
            NewObj?.SetActive(false);
            return;
        }
        drawn.isPurchased = true;
        drawn.OnClickButton();
        CurrentCostume += 1;
        WriteCount();
        NewObj?.SetActive(true);
        quests!.RefreshMainQuest();
    }

    /// <summary>The first draw is on the house: the price is added, then the draw takes it back.</summary>
    public void OnClickFreeButton()
    {
        if (CostumeFirstCheck != 0) return;
        Scene.Store.Transaction(() =>
        {
            data!.Pearl += costumeWindow!.PearlCost;
            BoxCostumeRandomResult(0);
        });
    }

    public void BoxOnClickBtn_Ok()
    {
        ShowResultView(false);
        NewObj?.SetActive(false);
    }

    public string CountText() => CurrentCostume.ToString(CultureInfo.InvariantCulture) + "/" + CostumeList.Count.ToString(CultureInfo.InvariantCulture);

    public void WriteCount()
    {
        if (CostumeCollectText is not null) CostumeCollectText.text = CountText();
    }

    public void WriteOverlap()
    {
        if (OverlapText is not null)
            OverlapText.text = language!.DuplicateStr + "\n" + OverlapCostume.ToString(CultureInfo.InvariantCulture) + "/10";
    }

    /// <summary>The draw panel shows either its draw buttons or the drawn costume with its OK button.</summary>
    private void ShowResultView(bool result)
    {
        foreach (GameObject? choice in (GameObject?[])[OpenButton, DupButton, CloseButton, ClothImageObj]) choice?.SetActive(!result);
        OkButton?.SetActive(result);
        CostumeImage?.GameObject.SetActive(result);
    }

    private static void MarkWorn(CostumeInfo[] kind, int number)
    {
        for (int i = 0; i < kind.Length; i++) kind[i].choice?.SetActive(i == number);
    }

    private static string Worn(string[] pictures, int number) => pictures[number >= 0 && number < pictures.Length ? number : 0];

    private static string[] Pictures(CostumeKind kind) =>
        [.. Enumerable.Range(0, CollectionValues.CostumesPerKind).Select(n => ArtNames.Costume(kind, n))];

    private int Get(string name) => Scene.Store.GetInt(name + key, 0);

    private void Set(string name, int value) => Scene.Store.SetInt(name + key, value);
}
