using System.Numerics;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Timers;

/// <summary>
/// The ship box, unlocked by the catch level 3: the ship brings six boxes each time its timer completes,
/// opened one by one or all at once through the same draw as reward boxes.
/// </summary>
public sealed class ShipBoxCtrl : SharedBehaviour<ShipBoxCtrl>
{
    public const int UnlockLevel = 3;
    /// <summary>Gold icons a gold box flies.</summary>
    public const int GoldIcons = 15;

    public DataController? data;
    public RandomSelect? draw;
    public FishButtonCtrl? fishing;
    public CoinsManager? coins;
    public FishPopupCtrl? popups;
    public TrashCollectionCtrl? trash;
    public WPCollectionCtrl? gear;
    public FishCollectionCtrl? album;

    public string key = SaveKeys.Main;
    public GameObject? ShipBoxPanel;
    public GameObject? Boxbar_Off;
    public GameObject? Boxbar_On;
    public GameObject? Completebar;
    public GameObject? AdsButtonbar;
    public GameObject? AllOpenbar;
    public Button? CloseButton;
    public GameObject? ShipFinger_0;
    public GameObject? ShipFinger_1;
    public GameObject[] BoxList = [];
    /// <summary>The glow behind each box of <see cref="BoxList"/>: its opening animation, on while the box shows its content.</summary>
    public GameObject?[] BoxGlowList = [];
    public Button? ShipBtn;
    public GameObject? ShipBtnLock;
    public string goldsprite = ArtNames.GoldBag;
    public string pearlsprite = ArtNames.Pearl;
    public string boxsprite = ArtNames.BoxClosed;
    /// <summary>A box opened before a relaunch: what it held was paid then and is not kept.</summary>
    public string openedsprite = ArtNames.BoxOpen;
    public ShipCooltimer? shipCooltimer;
    public ShipTimer? shipTimer;
    public int count;

    /// <summary>The box a tap is drawing for, and once its first result has opened it, that box.</summary>
    private GameObject? _drawing, _openedByThisDraw;

    private readonly JoinedKey _shipBoxFirstCheckKey = new("ShipBoxFirstCheck_");
    /// <summary>1 once the ship box has been unlocked.</summary>
    public int ShipBoxFirstCheck
    {
        get => _shipBoxFirstCheckKey.GetInt(Scene.Store, key, 0);
        set => _shipBoxFirstCheckKey.SetInt(Scene.Store, key, value);
    }

    private readonly JoinedKey _shipBoxOpenedKey = new("ShipBoxOpened_");
    /// <summary>Bit i set: box i of the current load is open; 0 when no load is being opened.</summary>
    public int ShipBoxOpened
    {
        get => _shipBoxOpenedKey.GetInt(Scene.Store, key, 0) & AllOpened;
        set => _shipBoxOpenedKey.SetInt(Scene.Store, key, value);
    }

    private int AllOpened => (1 << BoxList.Length) - 1;

    /// <summary>A load is in while the ship is full or while a load it brought still has closed boxes.</summary>
    private bool LoadIn => shipTimer!.IsFull || ShipBoxOpened != 0;

    private int FishLevel => data!.fishButton?.level ?? 0;

    protected override void Start() => Invoke(ShipBoxBtnLockCheck, 0.5f);

    public void ShipBoxBtnLockCheck()
    {
        bool locked = FishLevel < UnlockLevel;
        if (ShipBtn is not null) ShipBtn.interactable = !locked;
        ShipBtnLock?.SetActive(locked);
        if (locked) return;
        if (ShipBoxFirstCheck == 0)
        {
            ShipFinger_0?.SetActive(true);
            // The first load is ready at once; the unlock is written with it, so it happens exactly once.
            Scene.Store.Transaction(() =>
            {
                shipTimer!.TimerDirectComplete();
                ShipBoxFirstCheck = 1;
            });
        }
        else if (LoadIn)
        {
            ShipBoxPanel_open();
        }
    }

    public void ShipBoxPanel_open()
    {
        ShipBoxPanel?.SetActive(true);
        TimeCompleteCheck();
        ShipFinger_0?.SetActive(false);
        ShipFinger_1?.SetActive(false);
    }

    public void ShipBoxPanel_close() => ShipBoxPanel?.SetActive(false);

    /// <summary>Called by the ship's counter whenever it is or becomes full.</summary>
    public void TimeCompleteCheck()
    {
        if (shipTimer is null) return;
        if (LoadIn)
        {
            int opened = ShipBoxOpened;
            count = BitOperations.PopCount((uint)opened);
            ShowFaces(boxes: true, allOpen: true);
            for (int i = 0; i < BoxList.Length; i++)
            {
                bool open = (opened & (1 << i)) != 0;
                Reveal(BoxList[i], open ? openedsprite : boxsprite, open);
            }
            return;
        }
        ShowFaces(boxes: false, allOpen: false);
    }

    /// <summary>One draw opens the box once, however many results its card names; they are saved together.</summary>
    public void OnClickButton_BoxReward(GameObject box)
    {
        _drawing = box;
        try
        {
            Scene.Store.Transaction(() => draw!.StartRandomCall(box, 1));
        }
        finally
        {
            _drawing = _openedByThisDraw = null;
        }
    }

    public void OnClickAllOpen()
    {
        foreach (GameObject box in BoxList)
            if (box.GetComponent<Button>() is not { interactable: false }) OnClickButton_BoxReward(box);
        AllOpenbar?.SetActive(false);
    }

    /// <summary>A load that came in while the last one was opened shows its boxes at once.</summary>
    public void OnClickCompleteBtn()
    {
        if (LoadIn)
        {
            TimeCompleteCheck();
            return;
        }
        ShowFaces(boxes: false, allOpen: false);
        ShipFinger_1?.SetActive(FishLevel == UnlockLevel);
    }

    /// <summary>
    /// The draw's answer for one box, by its result code, written with the box's opening so a relaunch
    /// keeps the closed ones; the first box of a load sends the ship out again. A second result of the
    /// same draw (a card naming two rewards) pays into the box that draw has just opened.
    /// </summary>
    public void BoxRandomResult(int type, GameObject box)
    {
        if (box == _openedByThisDraw)
        {
            Pay(type, box);
            return;
        }
        int index = Array.IndexOf(BoxList, box);
        int opened = ShipBoxOpened;
        if (index < 0 || (opened & (1 << index)) != 0 || !LoadIn) return;
        int bit = 1 << index;
        Scene.Store.Transaction(() =>
        {
            Pay(type, box);
            Reveal(box, null, opened: true);
            data!.BoxesOpened += 1;
            if (opened == 0) shipTimer!.KeyUse();
            opened |= bit;
            count = BitOperations.PopCount((uint)opened);
            ShipBoxOpened = opened == AllOpened ? 0 : opened;
        });
        if (_drawing == box) _openedByThisDraw = box;
        if (opened != AllOpened) return;
        count = 0;
        Completebar?.SetActive(true);
    }

    private void Pay(int type, GameObject box)
    {
        switch (type)
        {
            case 1:
                BigInteger amount = BigInteger.Pow(fishing!.costPow, FishLevel) * 6;
                coins!.PayGold(GoldIcons, amount, box);
                Reveal(box, goldsprite, opened: true);
                break;
            case 3:
                popups!.BoxPearlPopup(box);
                data!.Pearl += 1;
                Reveal(box, pearlsprite, opened: true);
                break;
            case 2: trash!.BoxTrashRandomResult(box, 1); break;
            case 4: gear!.BoxRandomResult("ship", box); break;
            default: album!.BoxFishRandomResult(box, 1); break;
        }
    }

    private void ShowFaces(bool boxes, bool allOpen)
    {
        Boxbar_Off?.SetActive(!boxes);
        Boxbar_On?.SetActive(boxes);
        Completebar?.SetActive(false);
        AdsButtonbar?.SetActive(false);
        AllOpenbar?.SetActive(allOpen);
        CloseButton?.GameObject.SetActive(!boxes);
        if (!boxes) AdsButtonbar?.SetActive(shipTimer!.AdsFastCompleteCheck == 0);
    }

    /// <summary>Shows the box, with a new face when one is given; an opened box glows and opens no second time.</summary>
    private void Reveal(GameObject box, string? sprite, bool opened)
    {
        box.SetActive(true);
        if (box.GetComponent<Button>() is { } button) button.interactable = !opened;
        if (sprite is not null && box.GetComponent<Image>() is { } image) image.sprite = sprite;
        int i = Array.IndexOf(BoxList, box);
        if (i >= 0 && i < BoxGlowList.Length) BoxGlowList[i]?.SetActive(opened);
    }
}
