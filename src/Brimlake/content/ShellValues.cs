namespace Brimlake.Content;

/// <summary>Scene values and deployment settings of the game shell: loading, windows, away timer, warning bar.</summary>
public static class ShellValues
{
    /// <summary>The start screen's title in each language.</summary>
    public const string TitleEnglish = "Brimlake";
    public const string TitleKorean = "브림레이크";

    /// <summary>Long enough to read the notice under the bar, short enough that nobody waits on it.</summary>
    public static float LoadingSeconds { get; set; } = 2.0f;

    /// <summary>After half an hour away the scene starts afresh, so every counter and unlock check runs again.</summary>
    public const float AwayReloadSeconds = 1800f;

    /// <summary>
    /// Cans to bring the ship in at once: its load is six boxes, as much as the 10 cans of one gear draw is
    /// worth and no more, so paying never beats waiting out the half hour (an ad skips one wait for free).
    /// </summary>
    public static int FastCompleteDia { get; set; } = 10;

    /// <summary>A refusal is read in about a second; the bar then fades so it never hides the lake for long.</summary>
    public static float WarningHoldSeconds { get; set; } = 1.2f;
    public static float WarningFadeSeconds { get; set; } = 0.3f;

    /// <summary>Deployment setting: the game's page in the store, opened from the review prompt.</summary>
    public const string StorePageUrl = "https://brimlake.example/store";

    /// <summary>Deployment setting: the privacy policy, opened from the option window.</summary>
    public const string PrivacyPolicyUrl = "https://brimlake.example/privacy";
}
