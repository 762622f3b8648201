/*
 * Runs the game's start screen through a ShellRig and checks the frame rate, the screen staying
 * on, the random fish picture, and the loading panel blocking clicks until its time is up. The
 * second test builds a small scene by hand instead, because it needs an album of just two sprites
 * and a new seed for each draw. Its helper makes the scene active, links GM to the album and the
 * image, ticks once and returns the chosen sprite name.
 */
using System.Text.RegularExpressions;
using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Tests.Shell;

public sealed class ShellStartTests
{
    [Fact]
    public void Start_shows_a_random_fish_on_the_loading_screen_until_the_bar_is_full()
    {
        var rig = new ShellRig();
        GM gm = rig.Gm;
        Assert.Equal((60, true), (rig.FrameRate, rig.ScreenKeptOn));
        Assert.True(gm.LoadingPanel!.ActiveSelf);
        Match picture = Regex.Match(gm.LoadingImage!.sprite ?? "", @"^Fish/fish_(\d+)$");
        Assert.True(picture.Success, gm.LoadingImage.sprite);
        Assert.InRange(int.Parse(picture.Groups[1].Value), 0, Brimlake.Presentation.Art.ArtNames.FishCount - 1);

        // The two waits straddle the end of loading: 0.1 seconds short of it here, then 0.2 more
        // to land 0.1 past it.
        rig.Driver.Wait(ShellValues.LoadingSeconds - 0.1f);
        Assert.True(gm.LoadingPanel.ActiveSelf);
        var covered = Assert.Throws<InvalidOperationException>(() => rig.Driver.Click("FishButton"));
        Assert.Contains("covered by 'LoadingPanel'", covered.Message);
        rig.Driver.Wait(0.2f);
        Assert.False(gm.LoadingPanel.ActiveSelf);
        rig.Driver.Click("FishButton");
        Assert.Equal(1f, gm.LoadingPanel.GetComponentInChildren<Slider>()!.value);
    }

    [Fact]
    public void The_loading_picture_is_drawn_from_every_fish_and_never_past_the_last()
    {
        var drawn = new HashSet<string?>();
        // The seeds are fixed, so the outcome repeats, and forty draws leave ample room for both
        // names to turn up.
        for (ulong seed = 1; seed <= 40; seed++) drawn.Add(LoadingPictureWithTwoFish(seed));
        Assert.Equal(["Fish/fish_0", "Fish/fish_1"], drawn.Order());
    }

    private static string? LoadingPictureWithTwoFish(ulong seed)
    {
        var scene = new Scene("Test", new GameServices(new MemorySaveStore(), new ManualClock(DateTimeOffset.UnixEpoch), new GameRandom(seed)));
        Scene.SetActive(scene);
        FishCollectionCtrl album = scene.CreateObject("Album").AddComponent<FishCollectionCtrl>();
        // The entries stay null; the length of two is what limits the draw to fish_0 and fish_1.
        album.SpriteList = new string[2];
        GM gm = scene.CreateObject("GM").AddComponent<GM>();
        gm.album = album;
        gm.LoadingImage = scene.CreateObject("LoadingImage").AddComponent<Image>();
        scene.FinishLoading();
        scene.Tick(1f / 60f);
        return gm.LoadingImage.sprite;
    }
}
