using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;
using Brimlake.Presentation.Art;
using Brimlake.Quests;

namespace Brimlake.Scenes;

/// <summary>
/// The guide bars and the mission bar share the top of the lake, between the level-up bag on the left and the
/// feature buttons on the right, clear of everything the glow marks point at.
/// </summary>
public static class QuestBars
{
    private const float X = 118f;
    private const float Y = 96f;
    private const float Width = 466f;
    private const float Height = 108f;
    /// <summary>Keeps texts clear of the card's rounded border.</summary>
    private const float Pad = 26f;
    /// <summary>How far a quest glow reaches past the control it lies behind.</summary>
    private const float GlowMargin = 18f;

    /// <summary>The controls a guide step or a quest glow points at.</summary>
    public sealed record Targets(Button FishButton, DataController Data);

    public static void Build(GameObject canvas, GuideQuest_Ctrl guide, MainQuest_Ctrl quests, Language_Ctrl language, Targets targets)
    {
        Glows(canvas, quests, targets);
        GuideBars(canvas, guide, language, targets);
        MissionBar(canvas, quests);
    }

    private static void GuideBars(GameObject canvas, GuideQuest_Ctrl guide, Language_Ctrl language, Targets t)
    {
        // Step 1 counts casts, tapped or automatic, which the fishing controller reports itself; steps 2 to 5 a row's purchases.
        UpgradeRow?[] actions = [null, null, t.Data.fishButton!, t.Data.upgradeButtons[1], t.Data.upgradeButtons[2], t.Data.upgradeButtons[3], null];
        guide.Guidbar = new GameObject[QuestValues.Guide.Length];
        for (int step = 0; step < QuestValues.Guide.Length; step++)
        {
            Button bar = Ui.Button(canvas, "GuideBar" + step, X, Y, Width, Height, Color.White, ArtNames.Panel);
            bar.GameObject.GetComponent<Image>()!.slice = Skin.PanelSlice;
            language.GuideTutoText[step] = Ui.Text(Ui.Rect(bar.GameObject, "GuideBarText" + step, X + Pad, Y + 10, Width - 2 * Pad, 58), "GuideBarTextLabel" + step, "", 23, Palette.Ink);
            guide.Guidbar[step] = bar.GameObject;
            int max = QuestValues.Guide[step].Max;
            if (max == 0) Hint(bar.GameObject, step);
            else if (actions[step] is { } action) CountWhileShown(action, Counter(bar.GameObject, guide, step, max));
            else guide.castCounter = Counter(bar.GameObject, guide, step, max);
            if (step >= FirstRowStep && actions[step] is { } row) ShowRow(bar.GameObject, row.GameObject);
            // Hidden until the guide shows its step: once the guide is over nothing shows them again.
            bar.GameObject.SetActive(false);
        }
        // The welcome step moves on with the first cast, after the counters so that cast is not counted twice.
        GameObject welcome = guide.Guidbar[0];
        t.FishButton.AddListener(() => { if (welcome.ActiveInHierarchy) guide.GQcurrentPlus(1); });
        guide.Guidbar[^1].GetComponent<Button>()!.AddListener(() => guide.GQcurrentPlus(GuideQuest_Ctrl.GuideEnd));
    }

    /// <summary>The steps from this one on each explain a row of the upgrade list.</summary>
    private const int FirstRowStep = 2;

    /// <summary>A row step brings its row (under the list's content) into view: the last rows lie below the fold, where a new player would not look.</summary>
    private static void ShowRow(GameObject bar, GameObject row)
    {
        ScrollIntoView scroll = bar.AddComponent<ScrollIntoView>();
        (scroll.List, scroll.Row) = (row.Parent!.Parent!.GetComponent<ScrollView>(), row);
    }

    /// <summary>A counter counts its row's purchases only while its bar is shown, so later purchases never send the guide back.</summary>
    private static void CountWhileShown(UpgradeRow row, GuideQuestSlider counter) =>
        row.Purchased += () => { if (counter.GameObject.ActiveInHierarchy) counter.SliderButton(); };

    private static GuideQuestSlider Counter(GameObject bar, GuideQuest_Ctrl guide, int step, int max)
    {
        GuideQuestSlider counter = bar.AddComponent<GuideQuestSlider>();
        (counter.Guidenum, counter.guide) = (step, guide);
        counter.max = max;
        (counter.slider, counter.sliderText) = ProgressBar(bar, "GuideBar" + step, Y + 74);
        counter.slider.GameObject.SetActive(false);
        return counter;
    }

    /// <summary>Steps without a counter are closed by tapping them; a pointing hand says so without words.</summary>
    private static void Hint(GameObject bar, int step) =>
        Ui.Panel(bar, "GuideBarHint" + step, X + Width - Pad - 40, Y + Height - 52, 40, 40, Color.White, ArtNames.Finger).raycastTarget = false;

    private static void MissionBar(GameObject canvas, MainQuest_Ctrl quests)
    {
        GameObject root = Ui.Rect(canvas, "MissionRoot", X, Y, Width, Height);
        quests.MainRoot = root;
        quests.rewardPos = root;
        quests.MQbarList = new MainQuestSlider[QuestValues.Quests.Length];
        for (int num = 0; num < QuestValues.Quests.Length; num++)
        {
            string n = num.ToString(CultureInfo.InvariantCulture);
            // The bar's own picture is a child, so the clear glow can lie behind it.
            Button bar = Ui.Button(root, "MissionBar" + n, X, Y, Width, Height, Color.Clear);
            // A met quest wears a gold rim until it is claimed.
            Image glow = Ui.Panel(bar.GameObject, "MissionClearGlow" + n, X - 8, Y - 8, Width + 16, Height + 16, Palette.Gold, ArtNames.Panel);
            glow.slice = Skin.PanelSlice;
            glow.raycastTarget = false;
            glow.GameObject.SetActive(false);
            Image card = Ui.Panel(bar.GameObject, "MissionCard" + n, X, Y, Width, Height, Color.White, ArtNames.Panel);
            card.slice = Skin.PanelSlice;
            card.raycastTarget = false;
            MainQuestSlider quest = quests.MQbarList[num] = bar.GameObject.AddComponent<MainQuestSlider>();
            quest.quests = quests;
            (quest.sliderType, quest.max) = (QuestValues.Quests[num].Kind, QuestValues.Quests[num].Max);
            quest.ClearGlow = glow.GameObject;
            quest.TitleText = Ui.Text(Ui.Rect(bar.GameObject, "MissionTitle" + n, X + Pad, Y + 32, Width - 2 * Pad - 60, 38), "MissionTitleText" + n, "", 28, Palette.Ink, TextAlign.Left);
            (quest.slider, quest.sliderText) = ProgressBar(bar.GameObject, "MissionBar" + n, Y + 74);
            Ui.Panel(bar.GameObject, "MissionReward" + n, X + Width - Pad - 50, Y + 14, 50, 50, Color.White, ArtNames.Can).raycastTarget = false;
            int claimed = num;
            bar.AddListener(() => quest.OnClickClearButton(claimed));
            bar.GameObject.SetActive(false);
        }
        quests.MissionbarText = Ui.Caption(root, "MissionHeading", X + Pad, Y + 12, 200, 24, 20, TextAlign.Left, color: FishingPalette.TextOther);
    }

    private static (Image Fill, Label Count) ProgressBar(GameObject bar, string name, float y)
    {
        const float barWidth = Width - 2 * Pad - 90;
        Image fill = Ui.Bar(bar, name + "Back", X + Pad, y, barWidth, 22).fill!;
        Label count = Ui.Text(Ui.Rect(bar, name + "Count", X + Width - Pad - 84, y - 5, 84, 32), name + "CountText", "", 22, Palette.Ink, TextAlign.Right);
        count.shownAs = AtMostTheGoal;
        return (fill, count);
    }

    /// <summary>
    /// The player reads "3/3" for a goal met by far, as the full bar shows it; the count itself, which can run
    /// past the goal ("87/3"), stays in the label for the quests that read it.
    /// </summary>
    private static string AtMostTheGoal(string count)
    {
        int slash = count.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0 || !int.TryParse(count.AsSpan(0, slash), NumberStyles.None, CultureInfo.InvariantCulture, out int done)
            || !int.TryParse(count.AsSpan(slash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int goal) || done <= goal)
            return count;
        return count[(slash + 1)..] + "/" + count[(slash + 1)..];
    }

    /// <summary>
    /// The five glow marks sit behind what they point at: the catch row for upgrades, the fishing button for
    /// new fish (boxes come from casts), the boss and costume buttons of the right column, and the adventure button.
    /// Those three are built later, so their glows wait here for <see cref="PointAt"/>.
    /// </summary>
    private static void Glows(GameObject canvas, MainQuest_Ctrl quests, Targets t)
    {
        GameObject catchRow = t.Data.fishButton!.GameObject;
        quests.MarkGlowList =
        [
            UnderWords(GlowAt(canvas, "MarkGlow_Upgrade", default), catchRow),
            Behind(GlowAt(canvas, "MarkGlow_Fish", default), t.FishButton.GameObject),
            GlowAt(canvas, "MarkGlow_Boss", default),
            GlowAt(canvas, "MarkGlow_Costume", default),
            GlowAt(canvas, "MarkGlow_Adventure", default),
        ];
    }

    /// <summary>Lays the boss, costume and adventure glows around the buttons that open those screens.</summary>
    public static void PointAt(MainQuest_Ctrl quests, GameObject bossButton, GameObject costumeButton, GameObject adventureButton)
    {
        Behind(quests.MarkGlowList[(int)SliderType.type_boss]!, bossButton);
        Behind(quests.MarkGlowList[(int)SliderType.type_costm]!, costumeButton);
        Behind(quests.MarkGlowList[(int)SliderType.type_score]!, adventureButton);
    }

    /// <summary>Draws the glow behind the target, so it scrolls and hides with it.</summary>
    private static GameObject Behind(GameObject glow, GameObject target) => DrawBefore(glow, target.Parent!, target, target);

    /// <summary>Draws the glow over the row's background but under its words and button, which stay readable.</summary>
    private static GameObject UnderWords(GameObject glow, GameObject row) => DrawBefore(glow, row, row.GetChild(0), row);

    /// <summary>Puts the glow under the parent just before the child <paramref name="first"/>: that child and the later ones go to the end again, in order.</summary>
    private static GameObject DrawBefore(GameObject glow, GameObject parent, GameObject first, GameObject target)
    {
        glow.SetParent(parent);
        foreach (GameObject later in parent.Children.SkipWhile(c => c != first).Where(c => c != glow).ToList())
            later.SetParent(parent);
        glow.Size = target.Size + new Vector2(GlowMargin * 2);
        glow.Position = target.Position;
        return glow;
    }

    private static GameObject GlowAt(GameObject canvas, string name, (float X, float Y, float Width, float Height) rect)
    {
        Image glow = Ui.Panel(canvas, name, rect.X, rect.Y, rect.Width, rect.Height, Palette.Gold, ArtNames.Glow);
        glow.raycastTarget = false;
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }
}
