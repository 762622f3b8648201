using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>One column: its looks (one shown at a time, each with its solid parts) and the scoring zone in its gap.</summary>
public sealed class Column : Behaviour
{
    /// <summary>Scores up to this one still draw from the first four looks, which include the easy one.</summary>
    public const int EarlyScore = 2;
    public const int EarlyVariants = 4;

    public BirdGM? birdGM;

    public GameObject[] TypeList = [];

    public void TypeChoice()
    {
        foreach (GameObject variant in TypeList) variant.SetActive(false);
        int pick = birdGM!.CurrentScore <= EarlyScore
            ? Scene.Random.Range(0, EarlyVariants)
            : Scene.Random.Range(1, TypeList.Length);
        TypeList[pick].SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.GetComponent<Bird>() is not null) birdGM!.BirdScored();
    }
}
