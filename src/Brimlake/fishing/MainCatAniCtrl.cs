using Brimlake.Platform;

namespace Brimlake.Fishing;

/// <summary>The cat on the pier, which plays its catch clip on every cast.</summary>
public sealed class MainCatAniCtrl : SharedBehaviour<MainCatAniCtrl>
{
    public const string CatchTrigger = "Trigger";

    public Animator? anim;

    /// <summary>Firing the trigger restarts the clip from its first frame, also in the middle of the last catch.</summary>
    public void AniPlay() => anim?.SetTrigger(CatchTrigger);
}
