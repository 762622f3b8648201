using System.Globalization;
using System.Numerics;

namespace Brimlake.Core;

/// <summary>
/// The statistics screen's counts. Each is written in the save unit of the action it counts, so a saved
/// count always has its action saved beside it.
/// </summary>
public sealed partial class DataController
{
    public int CastCount
    {
        get => Store.GetInt("CastCount" + key, 0);
        set => Store.SetInt("CastCount" + key, value);
    }

    public BigInteger GoldEarned
    {
        get => ReadBig("GoldEarned" + key, BigInteger.Zero);
        set => Store.SetString("GoldEarned" + key, value.ToString(CultureInfo.InvariantCulture));
    }

    public int BoxesOpened
    {
        get => Store.GetInt("BoxesOpened" + key, 0);
        set => Store.SetInt("BoxesOpened" + key, value);
    }

    /// <summary>Whole seconds of play, counted on the game's own frame time, so moving the clock adds none.</summary>
    public int SecondsPlayed
    {
        get => Store.GetInt("SecondsPlayed" + key, 0);
        set => Store.SetInt("SecondsPlayed" + key, value);
    }

    public int DaysPlayed
    {
        get => Store.GetInt("DaysPlayed" + key, 0);
        set => Store.SetInt("DaysPlayed" + key, value);
    }

    /// <summary>The last day counted in <see cref="DaysPlayed"/>, as "yyyy-MM-dd".</summary>
    public string LastPlayDay
    {
        get => Store.GetString("LastPlayDay" + key, "");
        set => Store.SetString("LastPlayDay" + key, value);
    }

    /// <summary>Gold paid to the player, and the same amount to the total earned, in one save unit.</summary>
    public void EarnGold(BigInteger amount) => Store.Transaction((this, amount), static earn =>
    {
        earn.Item1.gold += earn.amount;
        earn.Item1.GoldEarned += earn.amount;
    });
}
