/*
 * Builds the table that maps a picture's name to a delegate that paints it; nothing is painted
 * while the table is filled. Build adds the numbered families and single pictures itself, then
 * hands the same dictionary to AddItems, AddScenes and AddSkin. ArtLibrary builds the table in a
 * static initialiser, looks painters up in it and takes its name list from the keys, so the order
 * of the Add calls is the order in which ContactSheet lays the pictures out. Add throws on a
 * repeated name, so a duplicate stops ArtLibrary from initialising at all.
 */
using Brimlake.Platform;
using Brimlake.Presentation.Art.Boss;
using Brimlake.Presentation.Art.Cat;
using Brimlake.Presentation.Art.Fish;
using Brimlake.Presentation.Art.Items;
using Brimlake.Presentation.Art.Scenes;
using Brimlake.Presentation.Art.Ui;

namespace Brimlake.Presentation.Art;

/// <summary>Pairs every name in <see cref="ArtNames"/> with the painter that makes it, in review order.</summary>
internal static class ArtCatalog
{
    public static IReadOnlyDictionary<string, Func<RgbaImage>> Build()
    {
        var painters = new Dictionary<string, Func<RgbaImage>>();
        // Registers pictures 0 to count - 1 of one numbered family. The name is worked out at
        // once, while paint runs only when the stored delegate is called, so a painter that
        // rejects a number fails at lookup and not here.
        void Family(int count, Func<int, string> name, Func<int, RgbaImage> paint)
        {
            for (int i = 0; i < count; i++)
            {
                // A for variable is shared by all the lambdas made in its loop. Without this copy,
                // the fish delegates would each see i after the loop and ask for picture 120, one
                // past the last.
                int n = i;
                painters.Add(name(n), () => paint(n));
            }
        }
        Family(ArtNames.FishCount, ArtNames.Fish, FishPainter.Paint);
        Family(ArtNames.TrashCount, ArtNames.Trash, TrashPainter.Paint);
        Family(ArtNames.BossCount, ArtNames.Boss, BossPainter.Paint);
        Family(ArtNames.WeaponCount, ArtNames.Weapon, WeaponPainter.Paint);
        painters.Add(ArtNames.CatIdle, CatPainter.Idle);
        Family(ArtNames.CatCatchFrames, ArtNames.CatCatch, CatPainter.Catch);
        painters.Add(ArtNames.CatFly, () => CatFlyerPainter.Paint(CatFlyerPainter.Pose.Fly));
        painters.Add(ArtNames.CatFlap, () => CatFlyerPainter.Paint(CatFlyerPainter.Pose.Flap));
        painters.Add(ArtNames.CatDie, () => CatFlyerPainter.Paint(CatFlyerPainter.Pose.Die));
        // Gives 4 kinds of 8 looks, 32 entries, grouped by kind in enum value order:
        // "Costume/cap_0" to "Costume/cap_7", then glasses, and so on. A foreach variable is new
        // on each pass, so kind can be captured without a copy.
        foreach (var kind in Enum.GetValues<CostumeKind>())
        {
            Family(ArtNames.CostumeCount, n => ArtNames.Costume(kind, n), n => CostumePainter.Paint(kind, n));
        }
        Family(ArtNames.BadgeCount, ArtNames.Badge, HonourPainter.Badge);
        Family(ArtNames.RankCount, ArtNames.Rank, HonourPainter.Rank);
        AddItems(painters);
        Family(ArtNames.ColumnCount, ArtNames.Column, ColumnPainter.Paint);
        AddScenes(painters);
        AddSkin(painters);
        return painters;
    }

    /// <summary>
    /// ItemPainter.Paint turns a drawing callback into a finished picture, so most entries only
    /// supply the drawing, even the two that come from IncomePainter. The roulette painters return
    /// a whole picture themselves and are registered directly.
    /// </summary>
    private static void AddItems(Dictionary<string, Func<RgbaImage>> p)
    {
        p.Add(ArtNames.BoxClosed, () => ItemPainter.Paint(c => ItemPainter.Box(c, open: false)));
        p.Add(ArtNames.BoxOpen, () => ItemPainter.Paint(c => ItemPainter.Box(c, open: true)));
        p.Add(ArtNames.GoldBag, () => ItemPainter.Paint(ItemPainter.GoldBag));
        p.Add(ArtNames.Coin, () => ItemPainter.Paint(ItemPainter.Coin));
        p.Add(ArtNames.Can, () => ItemPainter.Paint(ItemPainter.Can));
        p.Add(ArtNames.Pearl, () => ItemPainter.Paint(ItemPainter.Pearl));
        p.Add(ArtNames.Heart, () => ItemPainter.Paint(ItemPainter.Heart));
        p.Add(ArtNames.Ship, () => ItemPainter.Paint(ItemPainter.Ship));
        p.Add(ArtNames.Gift, () => ItemPainter.Paint(ItemPainter.Gift));
        p.Add(ArtNames.RouletteWheel, RoulettePainter.Wheel);
        p.Add(ArtNames.RouletteArrow, RoulettePainter.Arrow);
        p.Add(ArtNames.Store, () => ItemPainter.Paint(IncomePainter.Store));
        p.Add(ArtNames.Train, () => ItemPainter.Paint(IncomePainter.Train));
    }

    /// <summary>
    /// Apart from the forests, each scene is registered as a day and night pair that shares one
    /// painter and differs only in the night flag.
    /// </summary>
    private static void AddScenes(Dictionary<string, Func<RgbaImage>> p)
    {
        p.Add(ArtNames.LakeDay, () => BackgroundPainter.Lake(night: false));
        p.Add(ArtNames.LakeNight, () => BackgroundPainter.Lake(night: true));
        for (int n = 0; n < ArtNames.ForestCount; n++)
        {
            // Copied for the same reason as in Family: the delegates run long after the loop has
            // ended.
            int look = n;
            p.Add(ArtNames.Forest(look), () => ForestPainter.Paint(look));
        }
        p.Add(ArtNames.LakeSurroundDay, () => BackgroundPainter.LakeSurround(night: false));
        p.Add(ArtNames.LakeSurroundNight, () => BackgroundPainter.LakeSurround(night: true));
        p.Add(ArtNames.BossArena, () => BackgroundPainter.Arena(night: false));
        p.Add(ArtNames.BossArenaNight, () => BackgroundPainter.Arena(night: true));
        // Piece 0 is the left half and piece 1 the right, matching the "sky_0" and "sky_1" in the
        // names.
        p.Add(ArtNames.SkyLeft, () => SkyPainter.Piece(0, night: false));
        p.Add(ArtNames.SkyRight, () => SkyPainter.Piece(1, night: false));
        p.Add(ArtNames.SkyLeftNight, () => SkyPainter.Piece(0, night: true));
        p.Add(ArtNames.SkyRightNight, () => SkyPainter.Piece(1, night: true));
        p.Add(ArtNames.Loading, () => BackgroundPainter.Loading(night: false));
        p.Add(ArtNames.LoadingNight, () => BackgroundPainter.Loading(night: true));
        p.Add(ArtNames.Ground, () => GroundPainter.Paint(night: false));
        p.Add(ArtNames.GroundNight, () => GroundPainter.Paint(night: true));
    }

    /// <summary>
    /// Registers the interface skin: panels, buttons, tabs, bars and the ring first, then the
    /// icons, which share one canvas wrapper.
    /// </summary>
    private static void AddSkin(Dictionary<string, Func<RgbaImage>> p)
    {
        p.Add(ArtNames.Panel, () => UiPainter.Panel(dark: false));
        p.Add(ArtNames.PanelDark, () => UiPainter.Panel(dark: true));
        p.Add(ArtNames.PanelNight, UiPainter.NightPanel);
        p.Add(ArtNames.ListView, UiPainter.ListView);
        // Each colour gives two neighbouring entries, such as "UI/button_green" and
        // "UI/button_green_pressed". A value added to ButtonColor is registered here without
        // further change, but UiPainter must be able to paint it.
        foreach (var color in Enum.GetValues<ButtonColor>())
        {
            p.Add(ArtNames.Button(color), () => UiPainter.Button(color, pressed: false));
            p.Add(ArtNames.ButtonPressed(color), () => UiPainter.Button(color, pressed: true));
        }
        p.Add(ArtNames.Tab, () => UiPainter.Tab(selected: false));
        p.Add(ArtNames.TabSelected, () => UiPainter.Tab(selected: true));
        p.Add(ArtNames.BarBack, () => UiPainter.Bar(fill: false));
        p.Add(ArtNames.BarFill, () => UiPainter.Bar(fill: true));
        p.Add(ArtNames.BarFillHp, () => UiPainter.Bar(Color.Hex("#FF5A4E"), fill: true));
        p.Add(ArtNames.BarFillTimer, () => UiPainter.Bar(Color.Hex("#FFB347"), fill: true));
        // ArtNames.Ring(0) returns this same RingBack name, so the empty ring is added here and
        // the loop below starts at 1. Starting it at 0 would add the name twice and throw.
        p.Add(ArtNames.RingBack, () => UiPainter.Ring(0));
        // The bound is inclusive because RingSteps is the full ring: steps 1 to 20 give
        // "UI/ring_1" to "UI/ring_20".
        for (int step = 1; step <= ArtNames.RingSteps; step++)
        {
            int s = step;
            p.Add(ArtNames.Ring(s), () => UiPainter.Ring(s));
        }
        p.Add(ArtNames.Glow, UiPainter.Glow);
        p.Add(ArtNames.Tile, ViewIconPainter.Tile);
        p.Add(ArtNames.BarGlow, UiPainter.BarGlow);
        (string Name, Action<ArtCanvas> Draw)[] icons =
        [
            (ArtNames.Lock, IconPainter.Lock), (ArtNames.Finger, IconPainter.Finger), (ArtNames.NewMarker, IconPainter.NewMarker),
            (ArtNames.Close, IconPainter.Close), (ArtNames.Arrow, IconPainter.Arrow), (ArtNames.Check, IconPainter.Check), (ArtNames.IconOption, IconPainter.Gear), (ArtNames.IconBadge, IconPainter.Medal),
            (ArtNames.IconShop, IconPainter.Shop), (ArtNames.IconExchange, IconPainter.Exchange), (ArtNames.IconRank, IconPainter.Trophy),
            (ArtNames.IconAuto, IconPainter.Auto), (ArtNames.IconFish, IconPainter.Fish), (ArtNames.IconEnergy, IconPainter.Bolt),
            (ArtNames.IconSoundOn, c => IconPainter.Sound(c, on: true)), (ArtNames.IconSoundOff, c => IconPainter.Sound(c, on: false)),
            (ArtNames.IconSun, ViewIconPainter.Sun), (ArtNames.IconMoon, ViewIconPainter.Moon), (ArtNames.IconHome, ViewIconPainter.Home),
            (ArtNames.IconZoomIn, c => ViewIconPainter.Zoom(c, zoomIn: true)), (ArtNames.IconZoomOut, c => ViewIconPainter.Zoom(c, zoomIn: false)),
            (ArtNames.IconShare, ViewIconPainter.Share),
        ];
        // IconPainter.Paint supplies the canvas for each row, including those drawn by
        // ViewIconPainter. The deconstructed draw is new on each pass, so every delegate keeps its
        // own drawing.
        foreach (var (name, draw) in icons)
        {
            p.Add(name, () => IconPainter.Paint(draw));
        }
    }
}
