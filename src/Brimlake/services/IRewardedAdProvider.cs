namespace Brimlake.Services;

/// <summary>The primary rewarded-video provider: loads one video for an ad unit and answers once.</summary>
public interface IRewardedAdProvider
{
    /// <summary>Answers with the loaded video, or with null and the error text.</summary>
    void Load(string adUnitId, Action<IRewardedAd?, string?> answered);
}

/// <summary>One loaded video of the primary provider and the notices it sends while it plays.</summary>
public interface IRewardedAd
{
    event Action<long, string>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;
    event Action<string>? FullScreenFailed;

    string ResponseInfo { get; }
    bool CanShowAd();
    /// <summary>Plays the video; <paramref name="earned"/> is told the reward once it has been watched.</summary>
    void Show(Action<AdReward> earned);
    void Destroy();
}

public readonly record struct AdReward(double Amount, string Type);
