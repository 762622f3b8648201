using Brimlake.Content;
using Brimlake.Platform;
using Brimlake.Timers;

namespace Brimlake.Collections;

/// <summary>Draws a weighted card for an opened box and routes its result.</summary>
public sealed class RandomSelect : SharedBehaviour<RandomSelect>
{
    /// <summary>Tested in this order; the index is the result code.</summary>
    private static readonly string[] Keywords = ["fish", "gold", "trash", "pearl", "weapon"];

    public RewardBoxCtrl? rewardBoxes;
    public ShipBoxCtrl? ship;

    public List<Card> deck = [.. CollectionValues.Deck.Select(card => new Card(card))];
    public int total;
    public List<Card> result = [];

    /// <summary>A draw is being resolved; a draw asked for meanwhile (a routed result opening another box) is ignored.</summary>
    public bool Runbool { get; private set; }

    public void StartRandomCall(GameObject box, int openNum)
    {
        if (Runbool) return;
        Runbool = true;
        total = 0;
        result.Clear();
        foreach (Card card in deck) total += card.weight;
        ResultSelect(box, openNum);
    }

    public void ResultSelect(GameObject box, int openNum)
    {
        Card? drawn = RandomCard();
        Runbool = false;
        if (drawn is null) return;
        result.Add(drawn);
        string name = result[0].name;
        for (int code = 0; code < Keywords.Length; code++)
        {
            if (!name.Contains(Keywords[code], StringComparison.Ordinal)) continue;
            if (openNum == 0) rewardBoxes!.BoxRandomResult(code, box);
            else ship!.BoxRandomResult(code, box);
        }
    }

    public Card? RandomCard() => CardAt(Scene.Random.Value * total);

    /// <summary>The card a product u × total lands on: rounded half to even, then the first card whose running weight reaches it.</summary>
    public Card? CardAt(float product)
    {
        int n = (int)MathF.Round(product, MidpointRounding.ToEven);
        int sum = 0;
        foreach (Card card in deck)
        {
            sum += card.weight;
            if (sum >= n) return new Card(card);
        }
        return null;
    }
}
