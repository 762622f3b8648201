using System.Diagnostics;
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>
/// A stored balance (gold, cans, pearls, duplicates) goes down only to pay a price, and a price is only ever
/// taken inside the save unit of the action it buys, so a kill, a full disk or a failing step can never keep
/// the price without the goods. Each balance's own setter asks here, so a write that lowers one outside a unit
/// is a slip in the code wherever it is written, and debug builds and the tests stop at it. A script's
/// <c>set</c> is a unit of its own; loading and import write the store, not the balances.
/// </summary>
public static class Payment
{
    [Conditional("DEBUG")]
    public static void CheckWrite<T>(ISaveStore store, T balance, T value) where T : INumber<T>
    {
        if (value < balance && !store.InTransaction)
            throw new InvalidOperationException($"A balance was lowered from {balance} to {value} outside the save unit of the action it pays for.");
    }
}
