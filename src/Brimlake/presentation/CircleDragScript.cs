/*
 * Lets the pointer drag this object and logs touches with colliders of one tag. A press starts the
 * drag if the topmost UI hit is this object or lies beneath it in the hierarchy, and the drag
 * lasts until release, even if the pointer slips off.
 */
using System.Numerics;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Presentation;

/// <summary>A test scene's draggable circle: it follows the pointer while held and logs each touch of a "Type_0" collider.</summary>
public sealed class CircleDragScript : Behaviour
{
    public const string TypeTag = "Type_0";

    public GameObject? ParentPanel;
    public GameObject? FakePanel;
    public Vector2 TestVec2;

    private bool _dragged;

    protected override void Update()
    {
        InputState input = Scene.Input;
        if (input.PointerPressed) _dragged = IsUnder(UiEvents.HitTest(Scene, input.PointerPosition));
        // Checked after the press, so a press and release within one frame leaves nothing held.
        if (input.PointerReleased) _dragged = false;
        if (_dragged) GameObject.Position = Screen.ToCanvas(input.PointerPosition);
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Touched(other.GameObject.Tag);

    protected override void OnCollisionEnter2D(Collision2D collision) => Touched(collision.Tag);

    private bool IsUnder(GameObject? hit)
    {
        // Climbs from the hit object through its parents, so pressing a child picture also grabs
        // the circle; no hit gives false.
        for (GameObject? o = hit; o is not null; o = o.Parent)
            if (o == GameObject) return true;
        return false;
    }

    private void Touched(string tag)
    {
        if (tag == TypeTag) Scene.Log.LogInformation("Type_0");
    }
}
