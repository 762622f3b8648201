namespace Brimlake.Collections;

/// <summary>One card of the box deck: its name holds the keywords of what it gives; its weight is its share of the deck.</summary>
public sealed class Card(string name, int weight)
{
    public string name = name;
    public int weight = weight;

    public Card(Card card) : this(card.name, card.weight) { }
}
