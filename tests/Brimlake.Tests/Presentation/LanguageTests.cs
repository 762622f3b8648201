/*
 * Checks which language the game starts in and that its labels are written in it. Three tests go
 * through Launch, which starts a whole game on a harness with a made-up system language and an
 * optional override, and hands back that game's Language_Ctrl. The label theory builds its own
 * harness because it has to play past loading, and the field check uses reflection and starts no
 * game.
 */
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Tests.Presentation;

public sealed class LanguageTests
{
    /// <summary>
    /// The override goes in as the harness's language and the system language through a platform
    /// delegate, so a test can make the two disagree: "ko" with an override of "en" must come out
    /// English.
    /// </summary>
    private static Language_Ctrl Launch(string? systemLanguage, string? overrideLanguage = null)
    {
        var play = new PlayHarness(seed: 1, language: overrideLanguage, dailyReward: true,
            services: s => s with { Platform = new PlatformServices { SystemLanguage = () => systemLanguage ?? "en" } });
        return play.Shared<Language_Ctrl>();
    }

    [Theory]
    [InlineData("ko", null, Language_Ctrl.Korean)]
    [InlineData("en", null, Language_Ctrl.English)]
    [InlineData("ja", null, Language_Ctrl.English)]
    [InlineData("ko", "en", Language_Ctrl.English)]
    [InlineData("en", "ko", Language_Ctrl.Korean)]
    public void The_language_follows_the_command_line_then_the_system(string system, string? chosen, int code) =>
        Assert.Equal(code, Launch(system, chosen).LanguageCode);

    [Theory]
    [InlineData("ko", "통조림이 부족합니다.", "1개 열기", "무료|확인|아니요|최대")]
    [InlineData("en", "Not enough can.", "1 open", "FREE|OK|No|MAX")]
    public void Warning_slots_text_pieces_and_our_own_words_are_written_in_the_chosen_language(string language, string slot4, string onePick, string words)
    {
        Language_Ctrl texts = Launch(language);
        Assert.Equal(slot4, texts.Warningbar!.GetChild(4).GetComponent<Label>()!.text);
        Assert.Equal(onePick, texts.boss1pick);
        // The order of these names must match the order of the words between the bars in the test
        // data, as the two lists are compared position by position.
        string[] shown = ["FreeDiaText", "ExitYesBtnText", "ExitNoBtnText", "FishRowLockText"];
        Assert.Equal(words.Split('|'), shown.Select(name => texts.Scene.Find(name)!.GetComponent<Label>()!.text));
    }

    [Fact]
    public void Showing_a_warning_leaves_only_the_newest_slot_visible()
    {
        Language_Ctrl texts = Launch("en");
        texts.ShowWarning(3);
        texts.ShowWarning(0);
        GameObject bar = texts.Warningbar!;
        Assert.True(bar.ActiveSelf);
        // Had slot 3 stayed on when slot 0 was shown, this list would be 0 and 3.
        Assert.Equal([0], Enumerable.Range(0, bar.Children.Count).Where(i => bar.GetChild(i).ActiveSelf));
    }

    [Fact]
    public void Every_text_field_of_the_table_exists_on_the_controller()
    {
        // GetFields without flags returns public fields only, so a table entry that names a
        // property or a private field fails here.
        var fields = typeof(Language_Ctrl).GetFields().Select(f => f.Name).ToHashSet();
        Assert.All(Brimlake.Content.LanguageTable.Labels.Concat(Brimlake.Content.LanguageTable.Pieces), t => Assert.Contains(t.Field, fields));
    }

    /// <summary>The game's own English words stay in these labels for the code that reads them; a Korean player sees Korean.</summary>
    [Theory]
    [InlineData("ko", "Dailybar_2DayText", "Day 3", "3일차")]
    [InlineData("ko", "EnergyRecoveryText", "+0/sec", "+0/초")]
    [InlineData("ko", "BossLevelText", "Boss 1", "보스 1")]
    [InlineData("ko", "FreeCanTimerText", "Complete", "완료")]
    [InlineData("ko", "LBestText", "BEST: 0", "최고: 0")]
    [InlineData("en", "BossLevelText", "Boss 1", "Boss 1")]
    [InlineData("en", "Dailybar_2DayText", "Day 3", "Day 3")]
    public void Labels_of_the_games_own_words_keep_them_and_show_the_players_language(string language, string name, string kept, string shown)
    {
        var game = new PlayHarness(language: language, dailyReward: true);
        game.PastLoading();
        game.Wait(2f);
        Label label = game.Scene.Find(name)!.GetComponent<Label>()!;
        Assert.Equal(kept, label.text);
        Assert.Equal(shown, label.ShownText);
    }
}
