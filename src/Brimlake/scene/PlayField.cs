using System.Numerics;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>
/// The world the cat fishes in, seen through the main camera: the lake, the pier with the cat and the
/// table, and the fish and boxes that leap from the water onto the table. Drawn in child order, so the
/// fish rise from behind the near water.
/// </summary>
public static class PlayField
{
    public const int BoxLayer = 8;
    private const float WaterTop = 1.7f;
    private static readonly Vector2 LaunchPoint = new(-1.95f, 1.2f);

    public static void Build(Scene scene, FishButtonCtrl fishing, BoxListCtrl boxes)
    {
        GameObject camera = scene.CreateObject("Main Camera");
        OrthoCamera view = camera.AddComponent<OrthoCamera>();
        view.backgroundColor = Palette.Sky;
        GameObject field = scene.CreateObject("PlayField");
        Sprite(field, "Water", new Vector2(0f, WaterTop - 4.05f), new Vector2(7.2f, 8.1f), Palette.Water);
        GameObject launch = Point(field, "LaunchPoint", LaunchPoint);
        GameObject fishRoot = Point(field, "FishRoot", Vector2.Zero);
        GameObject boxRoot = Point(field, "BoxRoot", Vector2.Zero);
        Sprite(field, "NearWater", new Vector2(-1.675f, 0.06f), new Vector2(3.85f, 3.12f), Palette.Water);
        Sprite(field, "WaterLine", new Vector2(0f, WaterTop - 0.04f), new Vector2(7.2f, 0.08f), FishingPalette.WaterLine);
        Pier(field);
        GameObject table = Table(field);
        Cat(field);

        fishing.root = fishRoot;
        fishing.fishTemplate = FishTemplate(field, launch, table);
        fishing.GameObject.Position = table.Position + new Vector2(0f, 0.3f);
        boxes.root = boxRoot;
        boxes.boxTemplate = BoxTemplate(field, launch, table);
    }

    private static void Pier(GameObject field)
    {
        GameObject pier = Sprite(field, "Pier", new Vector2(1.95f, 0.275f), new Vector2(3.3f, 0.25f), Palette.Pier).GameObject;
        foreach (float x in new[] { 0.45f, 1.25f, 2.05f, 2.85f, 3.5f })
            Sprite(pier, "PierLeg", new Vector2(x, -0.575f), new Vector2(0.14f, 1.45f), Palette.Pier);
    }

    /// <summary>The fish land on its top; a static collider tagged as the fish expect it.</summary>
    private static GameObject Table(GameObject field)
    {
        GameObject table = Sprite(field, "woodtable", new Vector2(0.85f, 0.94f), new Vector2(1.1f, 0.12f), FishingPalette.Table).GameObject;
        table.Tag = FishBullet.CatcherTag;
        table.AddComponent<BoxCollider2D>().size = table.Size;
        Sprite(table, "TableLeg", new Vector2(0.42f, 0.64f), new Vector2(0.1f, 0.48f), FishingPalette.Table);
        Sprite(table, "TableLeg", new Vector2(1.28f, 0.64f), new Vector2(0.1f, 0.48f), FishingPalette.Table);
        return table;
    }

    /// <summary>Plain shapes until the art pass gives the cat its pictures; the animator already carries the catch clip.</summary>
    private static void Cat(GameObject field)
    {
        SpriteRenderer body = Sprite(field, "Cat", new Vector2(2.35f, 0.75f), new Vector2(1.1f, 0.7f), FishingPalette.CatFur);
        GameObject cat = body.GameObject;
        Animator animator = cat.AddComponent<Animator>();
        animator.idleFrames = FishingValues.CatIdleFrames;
        animator.AddClip(MainCatAniCtrl.CatchTrigger, FishingValues.CatCatchFrames);
        cat.AddComponent<MainCatAniCtrl>().anim = animator;
        Sprite(cat, "CatTail", new Vector2(2.98f, 0.98f), new Vector2(0.12f, 0.6f), FishingPalette.CatFur).GameObject.LocalRotation = -25f;
        Sprite(cat, "CatEar", new Vector2(1.8f, 1.55f), new Vector2(0.26f, 0.26f), FishingPalette.CatFur).GameObject.LocalRotation = 45f;
        Sprite(cat, "CatEar", new Vector2(2.2f, 1.55f), new Vector2(0.26f, 0.26f), FishingPalette.CatFur).GameObject.LocalRotation = 45f;
        Sprite(cat, "CatHead", new Vector2(2.0f, 1.28f), new Vector2(0.75f, 0.6f), FishingPalette.CatFur);
        Sprite(cat, "CatEye", new Vector2(1.85f, 1.33f), new Vector2(0.08f, 0.12f), FishingPalette.CatInk);
        Sprite(cat, "CatEye", new Vector2(2.1f, 1.33f), new Vector2(0.08f, 0.12f), FishingPalette.CatInk);
        Sprite(cat, "Rod", new Vector2(0.6f, 1.75f), new Vector2(2.8f, 0.06f), FishingPalette.Rod).GameObject.LocalRotation = -34.8f;
        Sprite(cat, "FishingLine", new Vector2(-1.25f, 2.085f), new Vector2(1.68f, 0.025f), FishingPalette.Line).GameObject.LocalRotation = 33.6f;
    }

    /// <summary>Mirrored, as the fish faces the way it flies.</summary>
    private static GameObject FishTemplate(GameObject field, GameObject launch, GameObject table)
    {
        SpriteRenderer body = Sprite(field, "Fish", LaunchPoint, new Vector2(0.6f, 0.32f), FishingPalette.Fish);
        body.flipX = true;
        GameObject fish = body.GameObject;
        Sprite(fish, "FishTail", LaunchPoint + new Vector2(-0.34f, 0f), new Vector2(0.2f, 0.2f), FishingPalette.Fish).GameObject.LocalRotation = 45f;
        Sprite(fish, "FishEye", LaunchPoint + new Vector2(0.18f, 0.04f), new Vector2(0.06f, 0.06f), FishingPalette.CatInk);
        Flying(fish);
        FishBullet bullet = fish.AddComponent<FishBullet>();
        bullet.startPos = launch;
        bullet.Catcher = table;
        fish.SetActive(false);
        return fish;
    }

    private static GameObject BoxTemplate(GameObject field, GameObject launch, GameObject table)
    {
        GameObject box = Sprite(field, "Box", LaunchPoint, new Vector2(0.5f, 0.42f), FishingPalette.Box).GameObject;
        box.Layer = BoxLayer;
        Sprite(box, "BoxBand", LaunchPoint, new Vector2(0.1f, 0.42f), FishingPalette.BoxBand);
        Sprite(box, "BoxLid", LaunchPoint + new Vector2(0f, 0.12f), new Vector2(0.5f, 0.06f), FishingPalette.BoxBand);
        Flying(box);
        BoxBulletCtrl bullet = box.AddComponent<BoxBulletCtrl>();
        bullet.startPos = launch;
        bullet.Catcher = table;
        box.AddComponent<BoxTapTarget>();
        box.SetActive(false);
        return box;
    }

    private static void Flying(GameObject obj)
    {
        Rigidbody2D body = obj.AddComponent<Rigidbody2D>();
        body.mass = FishingValues.FlyingMass;
        body.gravityScale = FishingValues.FlyingGravityScale;
        body.freezeRotation = true;
        obj.AddComponent<BoxCollider2D>().size = obj.Size;
    }

    private static GameObject Point(GameObject parent, string name, Vector2 position)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Position = position;
        return obj;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        GameObject obj = parent.Scene.CreateObject(name, parent);
        obj.Position = position;
        obj.Size = size;
        SpriteRenderer sprite = obj.AddComponent<SpriteRenderer>();
        sprite.color = color;
        return sprite;
    }
}
