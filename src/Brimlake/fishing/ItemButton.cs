using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>An income item row (a store or a train), bought with gold and tickets.</summary>
public sealed class ItemButton : Behaviour
{
    public string itemName = "";
    public int compartlevel = 1;
    public int level = 1;
    public BigInteger currentCost = 1;
    public BigInteger TicketCost = 1;
    public string startCurrentCost = "1";
    public string startTicketCost = "1";
    public bool isPurchased;
}
