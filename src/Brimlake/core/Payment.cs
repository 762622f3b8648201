using System.Diagnostics;
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>
/// Takes a price the caller has checked the balance for. A price is only ever taken inside the save unit of
/// the action it buys, so a kill, a full disk or a failing step can never keep the price without the goods;
/// taking one outside a unit is a slip in the code, and debug builds and the tests stop at it.
/// </summary>
public static class Payment
{
    public static int Take(int balance, int price)
    {
        RequireUnit();
        return balance - price;
    }

    public static BigInteger Take(BigInteger balance, BigInteger price)
    {
        RequireUnit();
        return balance - price;
    }

    [Conditional("DEBUG")]
    private static void RequireUnit()
    {
        if (!Scene.Active.Store.InTransaction)
            throw new InvalidOperationException("A price was taken outside the save unit of the action it pays for.");
    }
}
