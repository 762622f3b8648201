using System.Numerics;

namespace Brimlake.Core;

/// <summary>
/// The statistics screen's counts. Each is written in the save unit of the action it counts, so a saved
/// count always has its action saved beside it.
/// </summary>
public sealed partial class DataController
{
    private readonly JoinedKey _castCountKey = new("CastCount");
    public int CastCount
    {
        get => _castCountKey.GetInt(Store, key, 0);
        set => _castCountKey.SetInt(Store, key, value);
    }

    private readonly JoinedKey _goldEarnedKey = new("GoldEarned");
    public BigInteger GoldEarned
    {
        get => ReadBig(_goldEarnedKey, BigInteger.Zero);
        set => WriteBig(_goldEarnedKey, value);
    }

    private readonly JoinedKey _boxesOpenedKey = new("BoxesOpened");
    public int BoxesOpened
    {
        get => _boxesOpenedKey.GetInt(Store, key, 0);
        set => _boxesOpenedKey.SetInt(Store, key, value);
    }

    private readonly JoinedKey _secondsPlayedKey = new("SecondsPlayed");
    /// <summary>Whole seconds of play, counted on the game's own frame time, so moving the clock adds none.</summary>
    public int SecondsPlayed
    {
        get => _secondsPlayedKey.GetInt(Store, key, 0);
        set => _secondsPlayedKey.SetInt(Store, key, value);
    }

    private readonly JoinedKey _daysPlayedKey = new("DaysPlayed");
    public int DaysPlayed
    {
        get => _daysPlayedKey.GetInt(Store, key, 0);
        set => _daysPlayedKey.SetInt(Store, key, value);
    }

    private readonly JoinedKey _lastPlayDayKey = new("LastPlayDay");
    /// <summary>The last day counted in <see cref="DaysPlayed"/>, as "yyyy-MM-dd".</summary>
    public string LastPlayDay
    {
        get => _lastPlayDayKey.GetString(Store, key, "");
        set => _lastPlayDayKey.SetString(Store, key, value);
    }

    /// <summary>Gold paid to the player, and the same amount to the total earned, in one save unit.</summary>
    public void EarnGold(BigInteger amount) => Store.Transaction((this, amount), static earn =>
    {
        earn.Item1.gold += earn.amount;
        earn.Item1.GoldEarned += earn.amount;
    });
}
