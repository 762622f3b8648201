/*
 * Shows what a box gave. The Box methods pick a picture, and Popup puts it on an idle object of
 * the pool that Start fills. A new species also gets the panel with the album's count and bar, and
 * closing that panel can lead on to the review window.
 */
using System.Globalization;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Collections;

/// <summary>The small pictures that rise from an opened box, and the panel that celebrates a new species.</summary>
public sealed class FishPopupCtrl : SharedBehaviour<FishPopupCtrl>
{
    public FishCollectionCtrl? album;
    public TrashCollectionCtrl? trash;
    public GM? gm;

    public GameObject? popupTemplate;
    public GameObject? root;
    public List<GameObject> objectList = [];
    public GameObject? PopupFishPanel;
    public Image? PanelFishImage;
    public string PearlSprite = ArtNames.Pearl;
    public Label? InfoFcountText;
    public CollectInfoSlider? InfoFishSlider;

    protected override void Start() => ObjectPool.Fill(objectList, popupTemplate!, root, CollectionValues.PopupPoolSize);

    public void BoxFishPopup(int num, GameObject box) => Popup(album!.SpriteList[num], box);

    public void BoxTrashPopup(int num, GameObject box) => Popup(trash!.SpriteList[num], box);

    public void BoxPearlPopup(GameObject box) => Popup(PearlSprite, box);

    public void BoxWeaponPopup(int num, GameObject box) => Popup(ArtNames.Weapon(num), box);

    /// <summary>With every pop-up busy the picture is skipped; the collection counts the result all the same.</summary>
    private void Popup(string? picture, GameObject box)
    {
        // An inactive object counts as free. Nothing here switches a pop-up off again, so the pool
        // depends on pop-ups going inactive by themselves.
        GameObject? popup = objectList.FirstOrDefault(p => !p.ActiveSelf);
        if (popup is null) return;
        popup.SetActive(true);
        // Local positions are copied, so the pop-up lands on the box only if both parents share
        // the same origin and scale.
        popup.LocalPosition = box.LocalPosition;
        popup.GetComponent<PopupFish>()!.image!.sprite = picture;
    }

    /// <summary>
    /// The album calls this after raising its count, so the text and bar already include the new
    /// species.
    /// </summary>
    public void PopupPenel_open(int num)
    {
        PopupFishPanel?.SetActive(true);
        FishCollectionCtrl fish = album!;
        if (PanelFishImage is not null) PanelFishImage.sprite = fish.SpriteList[num];
        if (InfoFcountText is not null) InfoFcountText.text = fish.CountText();
        InfoFishSlider?.SliderUpdate(fish.CurrentFish, fish.SpriteList.Length);
    }

    /// <summary>The tenth species asks for a review, showing the ten owned fish, lowest number first.</summary>
    public void PopupPenel_close()
    {
        // Tests for exactly 10, so closing the panel at 9 or 11 species only hides it.
        if (album!.CurrentFish == 10)
        {
            gm!.ReviewWindow_Open();
            int k = 0;
            foreach (FishCollinfo entry in album.fishCollinfo)
            {
                // k counts icons filled, not entries passed: with species 0, 3 and 8 owned, they
                // go to icons 0, 1 and 2. The loop ends once the icons run out.
                if (k >= gm.ReFishIconList.Length) break;
                if (!entry.isPurchased) continue;
                // An empty icon slot is skipped but still uses up its place, so the fish after it
                // keep their positions.
                if (gm.ReFishIconList[k] is { } icon) icon.sprite = album.SpriteList[entry.Number];
                k++;
            }
        }
        PopupFishPanel?.SetActive(false);
    }
}
