using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Collections;

/// <summary>
/// Where the boxes lie on the table: side by side across its top in the order they come down, a row on
/// top of the full one below, so every box rests on the table or on another box.
/// </summary>
public sealed class BoxPile : Component
{
    private readonly List<GameObject> _boxes = [];

    /// <summary>The centre of the box's place, which it keeps until it leaves; a box that leaves lets those after it move down.</summary>
    public Vector2 SpotOf(GameObject box)
    {
        int rank = _boxes.IndexOf(box);
        if (rank < 0)
        {
            _boxes.Add(box);
            rank = _boxes.Count - 1;
        }
        return Spot(rank, box.Size * Vector2.Abs(box.LossyScale));
    }

    public void Leave(GameObject box) => _boxes.Remove(box);

    private Vector2 Spot(int rank, Vector2 box)
    {
        Vector2 table = GameObject.Size * Vector2.Abs(GameObject.LossyScale);
        int perRow = Math.Max(1, (int)(table.X / box.X));
        (int row, int column) = Math.DivRem(rank, perRow);
        float left = GameObject.Position.X - perRow * box.X / 2f + box.X / 2f;
        float bottom = GameObject.Position.Y + table.Y / 2f + box.Y / 2f;
        return new Vector2(left + column * box.X, bottom + row * box.Y);
    }
}
