using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Services;
using Brimlake.Timers;

namespace Brimlake.Scenes;

/// <summary>The adventure's screens: the lobby and rating table on the main canvas, the run on its own canvas, and the parts they share.</summary>
public static class AdventureScreens
{
    public sealed record Context(BirdGM Gm, HeartTimerCtrl Hearts, AdMobManager Ads, Language_Ctrl Language);

    public static readonly Color EmptyHeart = Palette.Ink.WithAlpha(0.22f);

    /// <summary>The adventure button goes with the feature buttons; the lobby and the run have canvases of their own.</summary>
    public static void Build(Scene scene, GameObject features, Context c)
    {
        AdventureLobby.Build(scene, features, c);
        AdventureRun.Build(scene, c);
    }

    /// <summary>Three heart places, each with its full heart on top; the counter shows as many full hearts as it holds.</summary>
    public static List<GameObject> HeartRow(GameObject parent, string prefix, float x, float y, float size)
    {
        var full = new List<GameObject>();
        for (int i = 0; i < CounterValues.HeartMaxcount; i++)
        {
            Image slot = Ui.Icon(parent, prefix + "Slot_" + i, x + i * (size + 8), y, size, size, ArtNames.Heart);
            slot.color = EmptyHeart;
            full.Add(Ui.Icon(slot.GameObject, prefix + "_" + i, x + i * (size + 8), y, size, size, ArtNames.Heart).GameObject);
        }
        return full;
    }

    /// <summary>Out of hearts: three cans or an ad refill them (page one), OK confirms (page two); the countdown runs meanwhile.</summary>
    public static void HeartLackPanel(GameObject parent, Context c, FlappyType screen)
    {
        string p = screen == FlappyType.Lobby ? "L" : "P";
        BirdGM gm = c.Gm;
        (GameObject panel, GameObject card) = Ui.Window(parent, p + "HeartlackPanel", 110, 360, 500, 560);
        Label title = Ui.Caption(card, p + "HeartlackTitle", 110, 384, 500, 64, 42, TextAlign.Center);
        Ui.Icon(card, p + "HeartlackHeart", 290, 452, 140, 140, ArtNames.Heart);
        Label plus = Ui.OutlinedText(Ui.Rect(card, p + "HeartlackPlusBox", 400, 530, 110, 60), p + "HeartlackPlus", "x3", 40, Color.White);
        Label next = c.Language.Word(Ui.Caption(card, p + "NextHeartCaption", 110, 604, 500, 40, 28, TextAlign.Center), LanguageTable.Word.NextHeart);
        Label timer = Ui.Caption(card, p + "HeartTimer", 110, 640, 500, 70, 54, TextAlign.Center);
        CaptionOfText caption = card.AddComponent<CaptionOfText>();
        (caption.Text, caption.Caption) = (timer, next.GameObject.Parent);

        GameObject pay = Ui.Rect(card, p + "BtnSetRoot", 110, 730, 500, 130);
        Button cans = Ui.SkinButton(pay, p + "HeartDiaBtn", 140, 744, 210, 110, ButtonColor.Blue);
        cans.AddListener(gm.FlappyDiaUse);
        Ui.Icon(cans.GameObject, p + "HeartDiaCan", 160, 764, 70, 70, ArtNames.Can);
        Label price = Ui.ButtonLabel(cans, p + "HeartDiaText", BirdGM.HeartRefillCans.ToString(System.Globalization.CultureInfo.InvariantCulture), 46);
        price.GameObject.LocalPosition += new System.Numerics.Vector2(30f, 0f);
        Button ad = Ui.SkinButton(pay, p + "HeartAdBtn", 370, 744, 210, 110, ButtonColor.Green);
        // A watched ad pays through BirdGM.HeartChargeComplete.
        ad.AddListener(c.Ads.AdMobVideoPlay_C);
        Label adText = Ui.ButtonLabel(ad, p + "HeartAdText", "", 40);

        Button ok = Ui.SkinButton(card, p + "OkButton", 210, 744, 300, 110, ButtonColor.Orange);
        ok.AddListener(gm.HeartCharge_OkButton);
        c.Language.Word(Ui.ButtonLabel(ok, p + "OkText", "", 46), LanguageTable.Word.Ok);
        ok.GameObject.SetActive(false);
        Ui.CloseButton(card, p + "HeartlackCloseBtn", gm.HeartlackPanel_CloseBtn);

        if (screen == FlappyType.Lobby)
        {
            (gm.LHeartlackPanel, gm.LBtnSetRoot, gm.LOkButton) = (panel, pay, ok.GameObject);
            (c.Language.LFlappyText_2, c.Language.LFlappyText_3) = (title, adText);
            c.Hearts.LobbyTimerText = timer;
        }
        else
        {
            (gm.PHeartlackPanel, gm.PBtnSetRoot, gm.POkButton) = (panel, pay, ok.GameObject);
            // Opened from the game-over card, it takes that card's place instead of lying on it.
            panel.AddComponent<CoversCard>().Card = gm.PgameOverPanel?.Find("PgameOverCard");
            (c.Language.PFlappyText_2, c.Language.PFlappyText_3) = (title, adText);
            c.Hearts.PlayTimerText = timer;
        }
    }
}
