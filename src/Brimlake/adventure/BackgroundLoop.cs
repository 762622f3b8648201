using System.Numerics;
using Brimlake.Platform;

namespace Brimlake.Adventure;

/// <summary>One of two background pieces side by side: once it has slid a whole width off the left, it moves behind the other, so a run of any length has sky.</summary>
public sealed class BackgroundLoop : Behaviour
{
    public float Width;

    protected override void LateUpdate()
    {
        if (Width > 0f && GameObject.LocalPosition.X <= -Width)
            GameObject.LocalPosition += new Vector2(2f * Width, 0f);
    }
}
