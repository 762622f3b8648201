/*
 * Checks which picture names the art library serves, how they are spelled, that painting is
 * repeatable and that the two sky pieces join. EveryName puts together the expected names from the
 * numbered families, the button colours and the Singles list, and the first test compares that set
 * with the library in both directions. A picture added to the library must therefore also be
 * covered here, by a family or by an entry in Singles. The pixel tests fetch pictures through
 * ArtLibrary.Get and compare them byte by byte or along their edges.
 */
using Brimlake.Platform;
using Brimlake.Presentation.Art;

namespace Brimlake.Tests.Art;

public sealed class ArtLibraryTests
{
    /// <summary>
    /// Gives name(0) up to name(count - 1), so a count of 3 with ArtNames.Fish yields fish_0,
    /// fish_1 and fish_2.
    /// </summary>
    private static IEnumerable<string> Family(int count, Func<int, string> name) => Enumerable.Range(0, count).Select(name);

    /// <summary>
    /// Names outside the numbered families, kept by hand. One missing here makes the library's own
    /// name look unexpected and fails the first test.
    /// </summary>
    private static readonly string[] Singles =
    [
        ArtNames.CatIdle, ArtNames.CatFly, ArtNames.CatFlap, ArtNames.CatDie, ArtNames.BoxClosed, ArtNames.BoxOpen, ArtNames.GoldBag,
        ArtNames.Coin, ArtNames.Can, ArtNames.Pearl, ArtNames.Heart, ArtNames.Ship, ArtNames.Gift, ArtNames.RouletteWheel,
        ArtNames.RouletteArrow, ArtNames.Store, ArtNames.Train, ArtNames.LakeDay, ArtNames.LakeNight, ArtNames.LakeSurroundDay, ArtNames.LakeSurroundNight, ArtNames.BossArena, ArtNames.SkyLeft, ArtNames.SkyRight,
        ArtNames.Loading, ArtNames.Panel, ArtNames.PanelDark, ArtNames.ListView, ArtNames.Tab, ArtNames.TabSelected, ArtNames.BarBack, ArtNames.BarFill, ArtNames.BarFillHp, ArtNames.BarFillTimer,
        ArtNames.RingBack, ArtNames.Lock, ArtNames.Glow, ArtNames.BarGlow, ArtNames.Finger, ArtNames.NewMarker, ArtNames.Close, ArtNames.Check, ArtNames.Arrow, ArtNames.IconOption,
        ArtNames.IconBadge, ArtNames.IconShop, ArtNames.IconExchange, ArtNames.IconRank, ArtNames.IconAuto, ArtNames.IconFish,
        ArtNames.IconEnergy, ArtNames.IconSoundOn, ArtNames.IconSoundOff,
        ArtNames.IconSun, ArtNames.IconMoon, ArtNames.IconHome, ArtNames.IconZoomIn, ArtNames.IconZoomOut, ArtNames.IconShare, ArtNames.Tile,
        ArtNames.Ground, ArtNames.PanelNight, ArtNames.BossArenaNight, ArtNames.SkyLeftNight, ArtNames.SkyRightNight, ArtNames.GroundNight, ArtNames.LoadingNight,
    ];

    /// <summary>
    /// Families run from 0 to count - 1. The ring takes RingSteps + 1 because step 0 and the last
    /// step each have a picture.
    /// </summary>
    private static IEnumerable<string> EveryName() =>
        Family(ArtNames.FishCount, ArtNames.Fish)
            .Concat(Family(ArtNames.TrashCount, ArtNames.Trash))
            .Concat(Family(ArtNames.BossCount, ArtNames.Boss))
            .Concat(Family(ArtNames.WeaponCount, ArtNames.Weapon))
            .Concat(Enum.GetValues<CostumeKind>().SelectMany(k => Family(ArtNames.CostumeCount, n => ArtNames.Costume(k, n))))
            .Concat(Family(ArtNames.CatCatchFrames, ArtNames.CatCatch))
            .Concat(Family(ArtNames.BadgeCount, ArtNames.Badge))
            .Concat(Family(ArtNames.RankCount, ArtNames.Rank))
            .Concat(Family(ArtNames.ColumnCount, ArtNames.Column))
            .Concat(Family(ArtNames.ForestCount, ArtNames.Forest))
            .Concat(Family(ArtNames.RingSteps + 1, ArtNames.Ring))
            .Concat(Enum.GetValues<ButtonColor>().SelectMany(c => new[] { ArtNames.Button(c), ArtNames.ButtonPressed(c) }))
            .Concat(Singles);

    [Fact]
    public void Every_name_the_game_can_ask_for_is_served_and_nothing_else()
    {
        var expected = EveryName().ToHashSet();
        Assert.DoesNotContain(expected, n => !ArtLibrary.Exists(n));
        Assert.DoesNotContain(ArtLibrary.AllNames, n => !expected.Contains(n));
        // A name listed twice would slip through the two checks above, which only ask about
        // membership.
        Assert.Equal(ArtLibrary.AllNames.Count, ArtLibrary.AllNames.Distinct().Count());
    }

    [Fact]
    public void Unknown_names_give_nothing()
    {
        // Fish run from 0 to 119, so 120 is the first number past the end. The second name differs
        // from a real one only in its small first letter, so lookups must respect case.
        Assert.Null(ArtLibrary.Get("Fish/fish_120"));
        Assert.False(ArtLibrary.Exists("fish/fish_0"));
    }

    [Fact]
    public void Game_family_names_are_spelled_as_the_game_loads_them()
    {
        // Written as literals on purpose: the other name checks take both sides from ArtNames or
        // the library, and a changed spelling could pass them. Note the capital in Weapon_3 and
        // the small letter in cap_3.
        Assert.Equal("Fish/fish_7", ArtNames.Fish(7));
        Assert.Equal("Trash/trash_29", ArtNames.Trash(29));
        Assert.Equal("Boss/boss_49", ArtNames.Boss(49));
        Assert.Equal("Weapon/Weapon_3", ArtNames.Weapon(3));
        Assert.Equal("Costume/cap_3", ArtNames.Costume(CostumeKind.Cap, 3));
    }

    /// <summary>Painting runs in parallel rows, so painting twice must still give the very same bytes.</summary>
    [Theory]
    [InlineData("Fish/fish_0")]
    [InlineData("Fish/fish_119")]
    [InlineData("Boss/boss_47")]
    [InlineData("Cat/catch_3")]
    [InlineData("Background/lake_day")]
    [InlineData("Background/sky_1")]
    [InlineData("UI/ring_7")]
    public void Same_name_paints_the_same_pixels(string name)
    {
        var first = ArtLibrary.Get(name)!;
        // Painted from a newly built table, so a picture kept by the library cannot make the two
        // equal by itself.
        var again = ArtCatalog.Build()[name]();
        // Equal bytes alone do not prove equal shape: a 2 by 8 and a 4 by 4 picture have arrays of
        // the same length.
        Assert.Equal(first.Width, again.Width);
        Assert.Equal(first.Pixels, again.Pixels);
    }

    [Fact]
    public void Sky_pieces_join_without_a_seam_either_way()
    {
        var left = ArtLibrary.Get(ArtNames.SkyLeft)!;
        var right = ArtLibrary.Get(ArtNames.SkyRight)!;
        // Both orders are checked, because pieces laid in turn meet right edge to left edge in
        // either order.
        Assert.True(EdgeDifference(left, right) < 4, "sky_0 then sky_1");
        Assert.True(EdgeDifference(right, left) < 4, "sky_1 then sky_0");
    }

    /// <summary>
    /// Averages, over the rows of a, the difference between a's last column and b's first. b must
    /// be at least as tall as a.
    /// </summary>
    private static double EdgeDifference(RgbaImage a, RgbaImage b) =>
        Enumerable.Range(0, a.Height).Average(y => Distance(a.GetPixel(a.Width - 1, y), b.GetPixel(0, y)));

    /// <summary>
    /// Mean difference of the three colour channels, with alpha left out. For example (10, 20, 30)
    /// and (13, 20, 36) give (3 + 0 + 6) / 3 = 3.
    /// </summary>
    private static double Distance(Color p, Color q) => (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)) / 3.0;
}
