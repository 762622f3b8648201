using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Tests.Physics;

/// <summary>Moves its object by game code every frame, as scrolling columns are.</summary>
internal sealed class Scroller : Behaviour
{
    public Vector2 Speed { get; set; }

    protected override void Update() => GameObject.Position += Speed * Time.DeltaTime;
}
