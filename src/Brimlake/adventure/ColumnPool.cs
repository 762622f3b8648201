/*
 * Start builds a fixed set of columns, and Update moves them in rotation instead of creating new
 * ones, letting each column's ScrollingObject carry it left. BirdGM.Regame calls
 * RestartcolumnsReset to park them again for a new run.
 */
using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>Places the pooled columns in turn at the right edge, the first of a run at once and then one every <see cref="spawnRate"/>.</summary>
public sealed class ColumnPool : Behaviour
{
    public static readonly Vector2 objectPoolPosition = new(-15f, -25f);
    public const float spawnXPosition = 5f;

    public BirdGM? birdGM;

    public GameObject? columnTemplate;
    public GameObject? columnRoot;
    /// <summary>
    /// With the defaults a column is reused after 5 × 4 = 20 seconds, having slid 30 units at speed
    /// 1.5; a smaller pool or rate shortens that distance.
    /// </summary>
    public int columnPoolSize = 5;
    public float spawnRate = 4f;
    public float columnMin = -1f;
    public float columnMax = 3.5f;
    public GameObject[] columns = [];
    public int currentColumn;
    public float timeSinceLastSpawned;
    public bool startbool;

    protected override void Start()
    {
        timeSinceLastSpawned = 0f;
        columns = new GameObject[columnPoolSize];
        for (int i = 0; i < columnPoolSize; i++)
        {
            GameObject column = Scene.Instantiate(columnTemplate!, columnRoot);
            column.Position = objectPoolPosition;
            column.LocalRotation = 0f;
            column.SetActive(true);
            columns[i] = column;
        }
    }

    protected override void Update()
    {
        if (!startbool)
        {
            // A full timer passes the check below in this same update.
            timeSinceLastSpawned = spawnRate;
            startbool = true;
        }
        timeSinceLastSpawned += Time.DeltaTime;
        if (birdGM!.gameOver || timeSinceLastSpawned < spawnRate) return;
        timeSinceLastSpawned = 0f;
        float height = Scene.Random.Range(columnMin, columnMax);
        GameObject column = columns[currentColumn];
        column.LocalPosition = new Vector2(spawnXPosition, height);
        column.GetComponent<Column>()!.TypeChoice();
        currentColumn = currentColumn + 1 >= columnPoolSize ? 0 : currentColumn + 1;
    }

    public void RestartcolumnsReset()
    {
        // currentColumn may stay where it was, since every column is parked and any can come
        // first.
        timeSinceLastSpawned = 0f;
        startbool = false;
        foreach (GameObject column in columns)
        {
            column.Position = objectPoolPosition;
            // The end of a run zeroed the velocity, so it must be set again.
            column.GetComponent<ScrollingObject>()!.StartScrolling();
        }
    }
}
