/*
 * Assembles the adventure's run in one pass and stores the parts that change during play in
 * BirdGM, the heart counter and the language controller. Build makes the canvas and backdrop, lets
 * World create the physics side, gives RunView the world's root, origin and scale to draw it by,
 * then lays the flash, score bar and panels on the same canvas. World objects are placed in world
 * units relative to their parent, while the Ui calls take screen coordinates. The order of steps
 * in Build matters, because later steps read fields and look up object names that earlier ones
 * set.
 */
using System.Numerics;
using Brimlake.Adventure;
using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using V = Brimlake.Content.AdventureValues;

namespace Brimlake.Scenes;

/// <summary>
/// The adventure's play screen ("FlappySet"): a canvas above the lake screen holding the run's own
/// stretch of the world (sky, ground, ceiling, the column pool and the flyer), its view, and the score bar
/// with the tap-to-start, game-over and heart-lack panels.
/// </summary>
public static class AdventureRun
{
    /// <summary>Above the lake screen's windows and fly-ins, below the warning bar and the loading screen.</summary>
    public const int SortingOrder = WarningBar.SortingOrder - 5;
    /// <summary>
    /// World units. SkyWidth is the distance between the two sky pieces and also the width given to
    /// BackgroundLoop, so both must change together; Overlap widens only the drawn pictures, to
    /// 7.22.
    /// </summary>
    private const float SkyWidth = 7.2f, SkyHeight = 12.8f, GroundHeight = 2f, Overlap = 0.02f;

    public static void Build(Scene scene, AdventureScreens.Context c)
    {
        GameObject set = Ui.Canvas(scene, "FlappySet", SortingOrder).GameObject;
        Ui.Panel(set, "FlappyBackdrop", 0, 0, Screen.Width, Screen.Height, Palette.Sky);
        BirdGM gm = c.Gm;
        gm.FlappySet = set;
        GameObject world = World(set, gm);
        RunView view = Ui.Rect(set, "RunView", 0, 0, Screen.Width, Screen.Height).AddComponent<RunView>();
        (view.World, view.Origin, view.PixelsPerUnit) = (world, V.WorldOrigin, V.PixelsPerUnit);
        // Found by the names that Background puts together, so renaming a ground piece there
        // breaks this line. The flyer comes from gm.bird, which World has just set. Drawn last,
        // these three lie over the columns.
        view.DrawLast = [world.Find("GroundA")!, world.Find("GroundB")!, gm.bird!.GameObject];
        Image flash = Ui.Panel(set, "CrashFlash", 0, 0, Screen.Width, Screen.Height, Color.White.WithAlpha(0f));
        // The flash spans the whole screen even while fully transparent, so as a raycast target it
        // could swallow taps meant for what lies under it.
        flash.raycastTarget = false;
        CrashFlash crash = flash.GameObject.AddComponent<CrashFlash>();
        (crash.Flash, crash.BirdGM) = (flash, gm);
        ScoreBar(set, c);
        StartPanel(set, c);
        GameOverPanel(set, c);
        // Has to follow GameOverPanel: it reads gm.PgameOverPanel with a null check, so if built
        // earlier it would get no card to cover and raise no error.
        AdventureScreens.HeartLackPanel(set, c, FlappyType.Play);
        // Hidden only once everything is in place; gm.FlappySet is the handle that shows the run.
        set.SetActive(false);
    }

    /// <summary>
    /// Besides returning the root, fills gm's two scrolling pieces, column pool and bird. Positions
    /// of the children count from V.WorldOrigin.
    /// </summary>
    private static GameObject World(GameObject set, BirdGM gm)
    {
        GameObject world = set.Scene.CreateObject("FlappyWorld", set);
        world.LocalPosition = V.WorldOrigin;
        gm.scrollingObjectA = Background(world, "A", 0f, ArtNames.SkyLeft, gm);
        // One SkyWidth to the right of piece A: leaving out the overlap, A covers x from -3.6 to
        // 3.6 and B from 3.6 to 10.8.
        gm.scrollingObjectB = Background(world, "B", SkyWidth, ArtNames.SkyRight, gm);
        // Boxes are centred on their position, so the half-height offset puts the lower face
        // exactly at CeilingBottom; the ground box is lowered by 1 in the same way, to have its
        // upper face at GroundTop.
        Solid(world, "Ceiling", new Vector2(0f, V.CeilingBottom + 0.5f), new Vector2(40f, 1f));
        Solid(world, "Ground", new Vector2(0f, V.GroundTop - 1f), new Vector2(40f, 2f));
        gm.columnPool = Columns(world, gm);
        gm.bird = Flyer(world, gm);
        return world;
    }

    /// <summary>A sky piece with its stretch of ground; the pair loops, so the run never runs out of scenery.</summary>
    private static ScrollingObject Background(GameObject world, string suffix, float x, string sky, BirdGM gm)
    {
        // A hair wider than the step between them, so no seam of background colour shows where they meet.
        SpriteRenderer piece = Picture(world, "Sky" + suffix, new Vector2(x, 0f), new Vector2(SkyWidth + Overlap, SkyHeight), sky);
        GameObject obj = piece.GameObject;
        // Kinematic, so gravity leaves the scenery alone and only code moves it.
        obj.AddComponent<Rigidbody2D>().isKinematic = true;
        // The loop uses the bare step without Overlap, the same distance at which the pieces were
        // placed; adding the overlap would let them drift apart.
        obj.AddComponent<BackgroundLoop>().Width = SkyWidth;
        // A child of the sky piece, so it scrolls and loops along with it. Its top edge falls on
        // GroundTop, level with the solid ground.
        Picture(obj, "Ground" + suffix, new Vector2(0f, V.GroundTop - GroundHeight / 2f), new Vector2(SkyWidth + Overlap, GroundHeight), ArtNames.Ground);
        ScrollingObject scrolling = obj.AddComponent<ScrollingObject>();
        scrolling.birdGM = gm;
        return scrolling;
    }

    /// <summary>
    /// An unseen collider that stays put while the scenery scrolls past; the visible ground is a
    /// separate picture made in Background.
    /// </summary>
    private static void Solid(GameObject world, string name, Vector2 at, Vector2 size)
    {
        GameObject obj = world.Scene.CreateObject(name, world);
        obj.LocalPosition = at;
        obj.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>
    /// Makes the pool, the root for its columns and one inactive template, and passes on the pool's
    /// size, spawn rate and height range. No column besides the template is created here.
    /// </summary>
    private static ColumnPool Columns(GameObject world, BirdGM gm)
    {
        GameObject root = world.Scene.CreateObject("ColumnRoot", world);
        root.LocalPosition = new Vector2(0f, V.ColumnRootY);
        ColumnPool pool = world.Scene.CreateObject("ColumnPool", world).AddComponent<ColumnPool>();
        (pool.columnTemplate, pool.columnRoot, pool.birdGM) = (ColumnTemplate(world, gm), root, gm);
        (pool.columnPoolSize, pool.spawnRate, pool.columnMin, pool.columnMax) = (V.ColumnPoolSize, V.SpawnRate, V.ColumnMin, V.ColumnMax);
        return pool;
    }

    /// <summary>A kinematic column with the scoring zone in its gap and one child per look, each with its two solid halves.</summary>
    private static GameObject ColumnTemplate(GameObject world, BirdGM gm)
    {
        GameObject column = world.Scene.CreateObject("Column", world);
        column.AddComponent<Rigidbody2D>().isKinematic = true;
        // One trigger serves all the looks, so it is as tall as the widest gap: with gaps of 3 and
        // 4 it would be 4 tall and reach 0.5 into each half of the narrower look. Being a trigger,
        // it lets the flyer through. V.Variants must not be empty, as Max would throw.
        BoxCollider2D zone = column.AddComponent<BoxCollider2D>();
        (zone.size, zone.isTrigger) = (new Vector2(0.2f, V.Variants.Max(v => v.Gap)), true);
        column.AddComponent<ScrollingObject>().birdGM = gm;
        Column ctrl = column.AddComponent<Column>();
        ctrl.birdGM = gm;
        // Keeps the order of V.Variants, so an index into TypeList is also the index of the
        // variant. Every look starts inactive, and one has to be switched on before a column shows
        // or blocks anything.
        ctrl.TypeList = V.Variants.Select((v, i) => Variant(column, i, v)).ToArray();
        column.SetActive(false);
        return column;
    }

    private static GameObject Variant(GameObject column, int index, ColumnVariant look)
    {
        GameObject variant = column.Scene.CreateObject("Type_" + index, column);
        // Distance from the middle of the gap to the middle of a half. With a gap of 3 and a
        // length of 8 it is 5.5, which puts the inner edge at 1.5, half the gap.
        float reach = look.Gap / 2f + V.ColumnLength / 2f;
        // The same picture serves both halves; the upper one is turned half round so that its end
        // faces the gap.
        Half(variant, "Top", reach, 180f, look.Picture);
        Half(variant, "Bottom", -reach, 0f, look.Picture);
        variant.SetActive(false);
        return variant;
    }

    private static void Half(GameObject variant, string name, float y, float rotation, int picture)
    {
        SpriteRenderer half = Picture(variant, name, new Vector2(0f, y), new Vector2(V.ColumnWidth, V.ColumnLength), ArtNames.Column(picture));
        half.GameObject.LocalRotation = rotation;
        // The solid width is set apart from the drawn width, but the length is shared, so the gap
        // is exactly as high for the collider as it looks.
        half.GameObject.AddComponent<BoxCollider2D>().size = new Vector2(V.ColumnSolidWidth, V.ColumnLength);
    }

    /// <summary>
    /// The body and its collider sit on the outer object, the picture with its animation and tilt
    /// on a child, so that turning the picture does not turn the body, whose rotation is frozen.
    /// </summary>
    private static Bird Flyer(GameObject world, BirdGM gm)
    {
        GameObject obj = world.Scene.CreateObject("Bird", world);
        obj.LocalPosition = Bird.StartPosition;
        // Not kinematic, unlike the scenery and the columns: the flyer falls by gravity and is
        // solid against them.
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        (body.mass, body.gravityScale, body.freezeRotation) = (V.BirdMass, V.BirdGravityScale, true);
        obj.AddComponent<CircleCollider2D>().radius = V.BirdRadius;
        Bird bird = obj.AddComponent<Bird>();
        (bird.upForce, bird.flyFrames, bird.deadFrames, bird.birdGM) = (V.UpForce, [ArtNames.CatFly], [ArtNames.CatDie], gm);

        GameObject picture = Picture(obj, "BirdPicture", Vector2.Zero, V.BirdPictureSize, ArtNames.CatFly).GameObject;
        Animator anim = picture.AddComponent<Animator>();
        anim.idleFrames = [ArtNames.CatFly];
        // The clip names come from Bird's constants, so the animator and Bird agree on them.
        // Repeating the flap picture at the start holds that pose for two frames.
        anim.AddClip(Bird.FlapTrigger, ArtNames.CatFlap, ArtNames.CatFlap, ArtNames.CatFly, ArtNames.CatFlap);
        anim.AddClip(Bird.DieTrigger, ArtNames.CatDie);
        picture.AddComponent<FlyerTilt>().Bird = bird;
        return bird;
    }

    /// <summary>The strip above the ceiling: rank icon, running score and best, and the hearts.</summary>
    private static void ScoreBar(GameObject set, AdventureScreens.Context c)
    {
        // Ends at y 148, just above the panels, which start at 150, so score and hearts stay in
        // view while a panel is open.
        Image bar = Ui.SkinPanel(set, "PScoreIconbar", 8, 8, Screen.Width - 16, 140);
        GameObject b = bar.GameObject;
        c.Gm.PScoreIconbar = b;
        c.Gm.PFlappyScoreIcon = Ui.Icon(b, "PFlappyScoreIcon", 24, 22, 112, 112, ArtNames.Rank(0));
        c.Gm.PlayScoreText = c.Language.ShownInLanguage(Ui.Caption(b, "PlayScore", 140, 22, 320, 66, 50, TextAlign.Center));
        c.Gm.PlayScoreText.GameObject.AddComponent<PopOnChange>().Label = c.Gm.PlayScoreText;
        c.Gm.PlayBestText = c.Language.ShownInLanguage(Ui.Caption(b, "PlayBest", 140, 90, 320, 40, 30, TextAlign.Center));
        c.Gm.PlayBestText.color = Palette.Ink.WithAlpha(0.7f);
        // With a size of 74 the places are 82 apart: 468, 550, 632. The list holds only the full
        // hearts, not the faded slots under them.
        c.Hearts.PlayHeartList = AdventureScreens.HeartRow(b, "PHeart", 468, 42, 74);
    }

    /// <summary>The whole screen is the start button, so the first tap anywhere both starts and flaps.</summary>
    private static void StartPanel(GameObject set, AdventureScreens.Context c)
    {
        Button start = Ui.Button(set, "PstartPanel", 0, 150, Screen.Width, Screen.Height - 150, Palette.Ink.WithAlpha(0.18f));
        start.AddListener(c.Gm.OnClick_StartBtn);
        start.GameObject.AddComponent<StartPanelKeys>().birdGM = c.Gm;
        c.Gm.PstartPanel = start.GameObject;
        Image card = Ui.SkinPanel(start.GameObject, "PstartCard", 150, 760, 420, 150);
        // Lets a tap on the card count for the start button behind it.
        card.raycastTarget = false;
        c.Language.Word(Ui.Caption(card.GameObject, "Pstart", 150, 770, 420, 70, 44, TextAlign.Center), LanguageTable.Word.TapToStart);
        // Fixed text outside the language table; it must match the keys that StartPanelKeys
        // accepts.
        Ui.Caption(card.GameObject, "PstartKeys", 150, 838, 420, 50, 26, TextAlign.Center).text = "J / Space";
        Ui.Icon(start.GameObject, "PstartFinger", 320, 920, 96, 96, ArtNames.Finger).GameObject.AddComponent<Bob>();
        start.GameObject.SetActive(false);
    }

    private static void GameOverPanel(GameObject set, AdventureScreens.Context c)
    {
        BirdGM gm = c.Gm;
        Image dim = Ui.Panel(set, "PgameOverPanel", 0, 150, Screen.Width, Screen.Height - 150, Palette.Ink.WithAlpha(0.35f));
        gm.PgameOverPanel = dim.GameObject;
        // HeartLackPanel looks this card up by name, so the name must stay the same in both
        // places.
        GameObject card = Ui.SkinPanel(dim.GameObject, "PgameOverCard", 100, 330, 520, 560).GameObject;
        c.Language.Word(Ui.Caption(card, "PScoreCaption", 100, 360, 520, 50, 34, TextAlign.Center), LanguageTable.Word.Score);
        gm.CurrentScoreText = Ui.Caption(card, "CurrentScore", 100, 405, 520, 130, 120, TextAlign.Center);
        gm.CurrentScoreText.outline = Palette.Cream;
        c.Language.Word(Ui.Caption(card, "PBestCaption", 100, 560, 520, 44, 30, TextAlign.Center), LanguageTable.Word.Best);
        gm.BestScoreText = Ui.Caption(card, "BestScore", 100, 600, 520, 70, 56, TextAlign.Center);
        gm.NewBest = NewBestBadge(card, c);
        Button home = Ui.SkinButton(card, "GoLobbyBtn", 130, 730, 220, 110, ButtonColor.Blue);
        home.AddListener(gm.GoLobby);
        c.Language.PFlappyText_0 = Ui.ButtonLabel(home, "GoLobbyText", "", 38);
        Button again = Ui.SkinButton(card, "RegameBtn", 370, 730, 220, 110, ButtonColor.Green);
        // Goes through the heart counter, like the lobby's start button, so another run also costs
        // a heart.
        again.AddListener(c.Hearts.KeyUse);
        Ui.Icon(again.GameObject, "RegameHeart", 382, 752, 60, 60, ArtNames.Heart);
        c.Language.PFlappyText_1 = Ui.ButtonLabel(again, "RegameText", "", 36);
        // Moves the label right to make room for the heart on the button's left side.
        c.Language.PFlappyText_1.GameObject.LocalPosition += new Vector2(24f, 0f);
        dim.GameObject.SetActive(false);
    }

    private static GameObject NewBestBadge(GameObject card, AdventureScreens.Context c)
    {
        // Lines up with the card's right edge at 620 and sticks out 30 above its top at 330. As a
        // child of the card it can only show while the card does.
        GameObject badge = Ui.Rect(card, "NewBest", 420, 300, 200, 110);
        Image back = Ui.Panel(badge, "NewBestBack", 420, 300, 200, 110, Color.White, ArtNames.Button(ButtonColor.Orange));
        back.slice = Skin.ButtonSlice;
        back.raycastTarget = false;
        c.Language.Word(Ui.Text(back.GameObject, "NewBestText", "", 34, Color.White), LanguageTable.Word.NewBest).outline = Palette.Ink;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// Makes a named child with a sprite of the given size, placed relative to its parent. It adds
    /// no collider; callers that need one put it on the returned object.
    /// </summary>
    private static SpriteRenderer Picture(GameObject parent, string name, Vector2 localPosition, Vector2 size, string picture)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.LocalPosition = localPosition;
        obj.Size = size;
        SpriteRenderer sprite = obj.AddComponent<SpriteRenderer>();
        sprite.sprite = picture;
        return sprite;
    }
}
