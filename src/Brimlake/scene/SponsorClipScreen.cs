/*
 * Builds the sponsor clip's canvas and hands SponsorClip the parts it works with. Build makes the
 * canvas, and Panel stacks a backdrop, a card, the clip picture, the tagline, the progress bar and
 * a status row, then hides the backdrop, which hides the lot. Presses go straight to clip.Close
 * and clip.Click, while the actors, progress, countdown and earned fields let the clip change what
 * is seen. The texts start empty; titles and captions are reached through language, the countdown
 * through clip.
 */
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;

namespace Brimlake.Scenes;

/// <summary>The rewarded videos: the coordinator, both providers and the sponsor clip they play, above every window.</summary>
public static class SponsorClipScreen
{
    /// <summary>
    /// Higher than TimedRewardScreens.SortingOrder, which is 15, so the clip lies over those
    /// panels.
    /// </summary>
    public const int SortingOrder = 40;

    private const float Left = 50, Top = 230, Width = 620, Height = 820;
    /// <summary>
    /// The picture covers x 80 to 640 and y 340 to 770; the rows below it are placed from its
    /// bottom edge, so a change of ClipHeight moves them too.
    /// </summary>
    private const float ClipLeft = Left + 30, ClipTop = Top + 110, ClipWidth = Width - 60, ClipHeight = 430;

    public static void Build(Scene scene, SponsorClip clip, Language_Ctrl language)
        => Panel(Ui.Canvas(scene, "SponsorClipCanvas", SortingOrder).GameObject, clip, language);

    private static void Panel(GameObject canvas, SponsorClip clip, Language_Ctrl language)
    {
        Image backdrop = Ui.Panel(canvas, "SponsorClipPanel", 0, 0, Screen.Width, Screen.Height, Palette.Ink.WithAlpha(0.88f));
        GameObject card = Ui.SkinPanel(backdrop.GameObject, "SponsorClipCard", Left, Top, Width, Height).GameObject;
        language.AdTitleText = Ui.Caption(card, "SponsorClipTitle", Left + 30, Top + 30, Width - 140, 64, 38, TextAlign.Left);
        Ui.CloseButton(card, "SponsorClipCloseBtn", clip.Close);
        // The array order is cat, first fish, can, second fish; code that picks actors by index
        // depends on it.
        clip.actors = ClipScreen(card, clip);
        language.AdTaglineText = Ui.Caption(card, "SponsorClipTagline", Left + 30, ClipTop + ClipHeight + 20, Width - 60, 100, 30);
        Progress(card, clip);
        Rows(card, clip, language);
        clip.panel = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);
    }

    /// <summary>The clip itself: the cat on its lake while fish leap and a can bobs; pressing it counts as a click.</summary>
    private static GameObject[] ClipScreen(GameObject card, SponsorClip clip)
    {
        Button screen = Ui.Button(card, "SponsorClipScreen", ClipLeft, ClipTop, ClipWidth, ClipHeight, Color.White, ArtNames.LakeDay);
        screen.AddListener(clip.Click);
        GameObject cat = Actor(screen.GameObject, "SponsorClipCat", ClipLeft + ClipWidth - 230, ClipTop + 170, 200, ArtNames.CatIdle);
        GameObject fishA = Actor(screen.GameObject, "SponsorClipFishA", ClipLeft + 70, ClipTop + 240, 110, ArtNames.Fish(4));
        GameObject can = Actor(screen.GameObject, "SponsorClipCan", ClipLeft + 40, ClipTop + 30, 120, ArtNames.Can);
        GameObject fishB = Actor(screen.GameObject, "SponsorClipFishB", ClipLeft + 220, ClipTop + 280, 90, ArtNames.Fish(11));
        return [cat, fishA, can, fishB];
    }

    private static GameObject Actor(GameObject parent, string name, float x, float y, float size, string picture)
    {
        Image image = Ui.Panel(parent, name, x, y, size, size, Color.White, picture);
        image.preserveAspect = true;
        // Without this an actor would take the press meant for the clip button beneath it, and the
        // click would not count there.
        image.raycastTarget = false;
        return image.GameObject;
    }

    private static void Progress(GameObject card, SponsorClip clip)
    {
        // Works out to 340 + 430 + 140 = 910, 20 below the tagline, which ends at 890.
        float y = ClipTop + ClipHeight + 140;
        clip.progress = Ui.Bar(card, "SponsorClipBar", ClipLeft, y, ClipWidth, 34);
    }

    private static void Rows(GameObject card, SponsorClip clip, Language_Ctrl language)
    {
        // The row runs from 960 to 1030, leaving 20 before the card's bottom edge at 1050.
        float y = ClipTop + ClipHeight + 190;
        GameObject countdown = Ui.Rect(card, "SponsorClipCountdown", ClipLeft, y, ClipWidth, 70);
        clip.countdownText = Ui.Text(countdown, "SponsorClipCountdownText", "", 34, Palette.Ink);
        clip.countdownRow = countdown;

        // Shares the countdown's rectangle, so the two must not be active together; the countdown
        // is the one showing at the start.
        GameObject earned = Ui.Rect(card, "SponsorClipEarned", ClipLeft, y, ClipWidth, 70);
        Ui.Panel(earned, "SponsorClipEarnedBag", ClipLeft + 10, y + 2, 66, 66, Color.White, ArtNames.GoldBag).raycastTarget = false;
        language.AdEarnedText = Ui.Caption(earned, "SponsorClipEarnedCaption", ClipLeft + 80, y, ClipWidth - 90, 70, 32);
        clip.earnedRow = earned;
        earned.SetActive(false);
    }
}
