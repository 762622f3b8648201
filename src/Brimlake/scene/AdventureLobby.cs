using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>
/// The adventure's side of the main screen: its button in the feature column (locked below catch level 6),
/// the lobby with the best score, its rank, the hearts and the start button, and the rating table.
/// </summary>
public static class AdventureLobby
{
    /// <summary>A rank still ahead shows as a grey shape of itself, so the player sees what is to come.</summary>
    private static readonly Color UnreachedRank = Color.Hex("#6E6A80B0");
    private const float CardX = 60, CardY = 150, CardWidth = 600, CardHeight = 960;

    public static void Build(Scene scene, GameObject features, AdventureScreens.Context c)
    {
        FeatureButton(features, c);
        GameObject windows = Ui.Canvas(scene, "AdventureLobbyCanvas", ShellScreens.WindowOrder).GameObject;
        Lobby(windows, c);
        RatingTable(windows, c);
    }

    /// <summary>On the open sky at the left, clear of the feature column on the right; the pointer points at it from its right.</summary>
    private static void FeatureButton(GameObject main, AdventureScreens.Context c)
    {
        const float x = 14, y = 292, width = 112, height = 64;
        BirdGM gm = c.Gm;
        Button button = Ui.SkinButton(main, "FlappyBtn", x, y, width, height, ButtonColor.Blue);
        button.AddListener(gm.FlappyStartPanel_Open);
        button.interactable = false;
        Ui.Icon(button.GameObject, "FlappyBtnIcon", x + 22, y - 4, 68, 68, ArtNames.CatFly);
        Image cover = Ui.Panel(button.GameObject, "FlappyBtnLock", x, y, width, height, Color.White, ArtNames.PanelDark);
        cover.slice = Skin.PanelSlice;
        cover.raycastTarget = false;
        Ui.Icon(cover.GameObject, "FlappyBtnLockIcon", x + 6, y + 7, 50, 50, ArtNames.Lock);
        Ui.Text(Ui.Rect(cover.GameObject, "FlappyBtnLockBox", x + 50, y, 60, height), "FlappyBtnLockText", "Lv." + BirdGM.UnlockLevel, 24, Palette.Cream);
        (gm.FlappyBtn, gm.FlappyBtnLock) = (button, cover.GameObject);
        gm.FlappyFinger_0 = Ui.Finger(main, "FlappyFinger_0", x + width + 6, y - 4, turn: 90f, bobs: true);
    }

    private static void Lobby(GameObject windows, AdventureScreens.Context c)
    {
        BirdGM gm = c.Gm;
        (gm.FlappyStartPanel, GameObject card) = Ui.Window(windows, "FlappyStartPanel", CardX, CardY, CardWidth, CardHeight);
        c.Language.LFlappyText_0 = Ui.Caption(card, "LFlappyTitle", CardX, CardY + 24, CardWidth, 70, 52, TextAlign.Center);
        c.Language.LFlappyText_1 = Ui.Caption(card, "LFlappySubtitle", CardX, CardY + 92, CardWidth, 44, 28, TextAlign.Center);
        Cans(card, gm);
        Preview(card);
        Score(card, c);
        Hearts(card, c);
        Button start = Ui.SkinButton(card, "FlappyPlayBtn", CardX + 110, CardY + 800, CardWidth - 220, 124, ButtonColor.Green);
        // A heart starts the run (the counter calls back BirdGM.Regame); none opens the heart-lack panel.
        start.AddListener(c.Hearts.KeyUse);
        Ui.Icon(start.GameObject, "FlappyPlayHeart", CardX + 140, CardY + 826, 72, 72, ArtNames.Heart);
        c.Language.Word(Ui.ButtonLabel(start, "FlappyPlayText", "", 52), LanguageTable.Word.Start).GameObject.LocalPosition += new Vector2(30f, 0f);
        gm.FlappyFinger_1 = Ui.Finger(card, "FlappyFinger_1", CardX + CardWidth - 140, CardY + 860, bobs: true);
        Ui.CloseButton(card, "FlappyStartCloseBtn", gm.FlappyStartPanel_Close);
        AdventureScreens.HeartLackPanel(windows, c, FlappyType.Lobby);
    }

    /// <summary>The cans at hand, as a refill of the hearts costs some.</summary>
    private static void Cans(GameObject card, BirdGM gm)
    {
        Image pill = Ui.Panel(card, "LCanCounter", CardX + 20, CardY + 20, 150, 56, Palette.Can, ArtNames.Panel);
        pill.slice = Skin.PanelSlice;
        pill.raycastTarget = false;
        Ui.Icon(pill.GameObject, "LCanIcon", CardX + 24, CardY + 22, 52, 52, ArtNames.Can);
        gm.PlaydiaText = Ui.Caption(pill.GameObject, "Playdia", CardX + 80, CardY + 20, 84, 56, 32, TextAlign.Center);
    }

    /// <summary>A window onto the run: sky, two columns and the flyer mid-flap.</summary>
    private static void Preview(GameObject card)
    {
        GameObject window = Ui.Panel(card, "FlappyPreview", CardX + 40, CardY + 150, CardWidth - 80, 300, Color.White, ArtNames.SkyLeft).GameObject;
        Image column = Ui.Icon(window, "FlappyPreviewColumnTop", CardX + 330, CardY + 150, 64, 110, ArtNames.Column(1));
        (column.preserveAspect, column.GameObject.LocalRotation) = (false, 180f);
        Ui.Icon(window, "FlappyPreviewColumnBottom", CardX + 330, CardY + 350, 64, 100, ArtNames.Column(1)).preserveAspect = false;
        Ui.Icon(window, "FlappyPreviewColumnFar", CardX + 470, CardY + 300, 64, 150, ArtNames.Column(4)).preserveAspect = false;
        Ui.Icon(window, "FlappyPreviewGround", CardX + 40, CardY + 410, CardWidth - 80, 40, ArtNames.Ground).preserveAspect = false;
        Ui.Icon(window, "FlappyPreviewBird", CardX + 140, CardY + 230, 140, 140, ArtNames.CatFlap).GameObject.AddComponent<Bob>().Offset = new Vector2(0f, 16f);
    }

    /// <summary>The best score with its rank icon, and the way to the rating table.</summary>
    private static void Score(GameObject card, AdventureScreens.Context c)
    {
        BirdGM gm = c.Gm;
        gm.LFlappyScoreIcon = Ui.Icon(card, "LFlappyScoreIcon", CardX + 50, CardY + 480, 140, 140, ArtNames.Rank(0));
        gm.LBestText = c.Language.ShownInLanguage(Ui.Caption(card, "LBest", CardX + 205, CardY + 505, 230, 90, 46, TextAlign.Left));
        Button table = Ui.SkinButton(card, "LRatingTableBtn", CardX + 440, CardY + 490, 120, 120, ButtonColor.Orange);
        table.AddListener(gm.LRatingTablePanel_Open);
        Ui.Icon(table.GameObject, "LRatingTableIcon", CardX + 474, CardY + 496, 52, 52, ArtNames.IconRank);
        c.Language.ScoreIconText_0 = Ui.OutlinedText(Ui.Rect(table.GameObject, "LRatingTableBox", CardX + 440, CardY + 546, 120, 52), "LRatingTableText", "", 19, Color.White);
    }

    private static void Hearts(GameObject card, AdventureScreens.Context c)
    {
        Image band = Ui.Panel(card, "LHeartBand", CardX + 40, CardY + 650, CardWidth - 80, 120, Palette.Cream);
        band.sprite = ArtNames.Panel;
        band.slice = Skin.PanelSlice;
        band.raycastTarget = false;
        c.Hearts.LobbyHeartList = AdventureScreens.HeartRow(band.GameObject, "LHeart", CardX + 176, CardY + 666, 88);
    }

    /// <summary>Twenty ranks in two columns, each lit once the best score reaches its threshold.</summary>
    private static void RatingTable(GameObject windows, AdventureScreens.Context c)
    {
        BirdGM gm = c.Gm;
        (gm.LRatingTablePanel, GameObject card) = Ui.Window(windows, "LRatingTablePanel", 40, 100, 640, 1080);
        c.Language.ScoreIconText_1 = Ui.Caption(card, "LRatingTableTitle", 40, 124, 640, 64, 46, TextAlign.Center);
        c.Language.ScoreIconText_2 = Ui.Caption(card, "LRatingTableSubtitle", 40, 188, 640, 40, 26, TextAlign.Center);
        gm.rankbarInfoList = Enumerable.Range(0, BirdGM.RankCount).Select(n => RankRow(card, n, gm)).ToArray();
        Ui.CloseButton(card, "LRatingTableCloseBtn", gm.LRatingTablePanel_Close);
    }

    private static rankbarInfo RankRow(GameObject card, int number, BirdGM gm)
    {
        float x = 70 + number / 10 * 296, y = 250 + number % 10 * 90;
        // Under twice the slice tall, so the renderer shrinks the corners instead of stretching a seam.
        Image row = Ui.Panel(card, "rankbar_" + number, x, y, 284, 78, Palette.Cream, ArtNames.Panel);
        row.slice = Skin.PanelSlice;
        rankbarInfo info = row.GameObject.AddComponent<rankbarInfo>();
        (info.Number, info.birdGM) = (number, gm);
        info.rankicon = Ui.Icon(row.GameObject, "rankicon_" + number, x + 12, y + 5, 68, 68, ArtNames.Rank(number));
        info.BtnColorList = [Color.White, UnreachedRank];
        info.ScoreText = Ui.Caption(row.GameObject, "rankScore_" + number, x + 100, y, 166, 78, 38, TextAlign.Left);
        return info;
    }
}
