using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Tests.Harness;

namespace Brimlake.Tests.Presentation;

/// <summary>Where things sit on the screen as a player sees them: nothing covering a button, nothing out of its place.</summary>
public sealed class ScreenLayoutTests
{
    private static RectangleF RectOf(PlayHarness game, string name) => UiEvents.ScreenRect(game.Scene.Find(name)!);

    private static bool Overlap(RectangleF a, RectangleF b) => a.Intersect(b).Size is { X: > 0, Y: > 0 };

    private static IEnumerable<GameObject> ShownButtons(GameObject root) =>
        root.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is not null);

    [Theory]
    [InlineData(false, "FreeDiaBtn")]
    [InlineData(true, "EnergyFastCompleteBtn")]
    public void The_warning_bar_leaves_the_energy_panels_buttons_clear(bool paidPage, string button)
    {
        var game = new PlayHarness();
        game.PastLoading();
        EnergybarCtrl energy = game.Shared<EnergybarCtrl>();
        energy.EnergyFastPanel_Open();
        if (paidPage) energy.OnClickBtn_FreeDia();
        game.Shared<Language_Ctrl>().ShowWarning(0);
        game.Step();

        RectangleF bar = RectOf(game, "Warningbar");
        Assert.True(game.Scene.Find(button)!.ActiveInHierarchy);
        foreach (GameObject shown in ShownButtons(game.Scene.Find("EnergyFastPanel")!))
            Assert.False(Overlap(bar, UiEvents.ScreenRect(shown)), shown.Name);
    }
}
