using System.Numerics;
using Brimlake.Boss;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;

namespace Brimlake.Scenes;

/// <summary>
/// The world the cat fishes in, seen through the main camera: the lake picture with its pier, the cat
/// and the table on the pier, and the fish and boxes that leap from the water onto the table.
/// </summary>
public static class PlayField
{
    public const int BoxLayer = 8;
    /// <summary>The lake picture covers the whole view; mirrored so its pier lies on the right, where the leaps go.</summary>
    private static readonly Vector2 ViewSize = new(7.2f, 12.8f);
    private static readonly Vector2 LaunchPoint = new(-1.45f, 1.32f);
    /// <summary>On the pier left of the cat, long enough for a row of three boxes.</summary>
    private static readonly Vector2 TablePosition = new(1.3f, 1.06f);
    private static readonly Vector2 TableSize = new(1.56f, 0.12f);
    private const float TableLegInset = 0.2f;
    private static readonly Vector2 CatPosition = new(2.85f, 1.2f);
    private const float CatSize = 1.5f;
    /// <summary>The far shore stands on the lake picture's horizon, 235 of its 640 rows down.</summary>
    private static readonly Vector2 SceneryPosition = new(0f, 2.5f);
    private static readonly Vector2 ScenerySize = new(7.2f, 1.6f);

    /// <summary>
    /// The field's root, which boss mode slides aside, the cat's animator, which the cat's controller drives, the lake
    /// picture, which the dark mode swaps for its night look, and the scenery behind it, which boss mode hides.
    /// </summary>
    public sealed record Parts(GameObject Field, Animator Cat, SpriteRenderer Lake, GameObject Scenery);

    public static Parts Build(Scene scene, FishButtonCtrl fishing, BoxListCtrl boxes, RewardBoxCtrl rewardBoxes, BossBtnCtrl bossMode)
    {
        GameObject camera = scene.CreateObject("Main Camera");
        OrthoCamera view = camera.AddComponent<OrthoCamera>();
        view.backgroundColor = Palette.Sky;
        GameObject field = scene.CreateObject("PlayField");
        SpriteRenderer surround = Picture(field, "LakeSurround", Vector2.Zero, ViewSize * 3f, ArtNames.LakeSurroundDay);
        surround.flipX = true;
        SpriteRenderer lake = Picture(field, "Lake", Vector2.Zero, ViewSize, ArtNames.LakeDay);
        lake.flipX = true;
        GameObject scenery = Scenery(field);
        GameObject launch = Point(field, "LaunchPoint", LaunchPoint);
        GameObject fishRoot = Point(field, "FishRoot", Vector2.Zero);
        GameObject boxRoot = Point(field, "BoxRoot", Vector2.Zero);
        GameObject table = Table(field);
        Animator cat = Cat(field);

        fishing.root = fishRoot;
        fishing.fishTemplate = FishTemplate(field, launch, table);
        fishing.GameObject.Position = table.Position + new Vector2(0f, 0.3f);
        boxes.root = boxRoot;
        boxes.boxTemplate = BoxTemplate(field, launch, table, rewardBoxes, bossMode);
        return new Parts(field, cat, lake, scenery);
    }

    private static GameObject Scenery(GameObject field)
    {
        GameObject scenery = Point(field, "Forest", SceneryPosition);
        LoadForest_Ctrl pick = scenery.AddComponent<LoadForest_Ctrl>();
        pick.TFList = [.. Enumerable.Range(0, ArtNames.ForestCount).Select(n => Picture(scenery, "Forest_" + n, SceneryPosition, ScenerySize, ArtNames.Forest(n)).GameObject)];
        return scenery;
    }

    /// <summary>The fish land on its top and the boxes pile on it; a static collider tagged as the fish expect it.</summary>
    private static GameObject Table(GameObject field)
    {
        GameObject table = Plain(field, "woodtable", TablePosition, TableSize, FishingPalette.Table);
        table.Tag = FishBullet.CatcherTag;
        table.AddComponent<BoxCollider2D>().size = table.Size;
        table.AddComponent<BoxPile>();
        float leg = TableSize.X / 2f - TableLegInset;
        Plain(table, "TableLeg", TablePosition + new Vector2(-leg, -0.3f), new Vector2(0.1f, 0.48f), FishingPalette.Table);
        Plain(table, "TableLeg", TablePosition + new Vector2(leg, -0.3f), new Vector2(0.1f, 0.48f), FishingPalette.Table);
        return table;
    }

    private static Animator Cat(GameObject field)
    {
        SpriteRenderer body = Picture(field, "Cat", CatPosition, new Vector2(CatSize, CatSize), ArtNames.CatIdle);
        body.flipX = true;
        Animator animator = body.GameObject.AddComponent<Animator>();
        animator.idleFrames = FishingValues.CatIdleFrames;
        animator.AddClip(MainCatAniCtrl.CatchTrigger, FishingValues.CatCatchFrames);
        return animator;
    }

    /// <summary>Mirrored, as the fish faces the way it flies; the catch sets its picture.</summary>
    private static GameObject FishTemplate(GameObject field, GameObject launch, GameObject table)
    {
        SpriteRenderer body = Picture(field, "Fish", LaunchPoint, new Vector2(0.9f, 0.9f), ArtNames.Fish(0));
        body.flipX = true;
        GameObject fish = body.GameObject;
        Flying(fish, new Vector2(0.6f, 0.32f));
        FishBullet bullet = fish.AddComponent<FishBullet>();
        bullet.startPos = launch;
        bullet.Catcher = table;
        fish.SetActive(false);
        return fish;
    }

    private static GameObject BoxTemplate(GameObject field, GameObject launch, GameObject table, RewardBoxCtrl rewardBoxes, BossBtnCtrl bossMode)
    {
        GameObject box = Picture(field, "Box", LaunchPoint, new Vector2(0.5f, 0.5f), ArtNames.BoxClosed).GameObject;
        box.Layer = BoxLayer;
        Flying(box, box.Size);
        // Steered onto its place in the pile, a box must not be knocked off its way by the others in the air.
        box.GetComponent<BoxCollider2D>()!.isTrigger = true;
        BoxBulletCtrl bullet = box.AddComponent<BoxBulletCtrl>();
        bullet.startPos = launch;
        bullet.Catcher = table;
        box.AddComponent<BoxTapTarget>().rewardBoxes = rewardBoxes;
        box.AddComponent<BoxLeave>().bossMode = bossMode;
        box.SetActive(false);
        return box;
    }

    private static void Flying(GameObject obj, Vector2 shape)
    {
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        body.mass = FishingValues.FlyingMass;
        body.gravityScale = FishingValues.FlyingGravityScale;
        body.freezeRotation = true;
        obj.AddComponent<BoxCollider2D>().size = shape;
    }

    private static GameObject Point(GameObject parent, string name, Vector2 position)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Position = position;
        return obj;
    }

    private static SpriteRenderer Picture(GameObject parent, string name, Vector2 position, Vector2 size, string? picture)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Position = position;
        obj.Size = size;
        SpriteRenderer sprite = obj.AddComponent<SpriteRenderer>();
        sprite.sprite = picture;
        return sprite;
    }

    private static GameObject Plain(GameObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        SpriteRenderer sprite = Picture(parent, name, position, size, picture: null);
        sprite.color = color;
        return sprite.GameObject;
    }
}
