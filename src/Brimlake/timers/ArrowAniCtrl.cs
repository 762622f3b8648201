using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>
/// The arrow flicks back as it passes a peg between two slots, then springs home. The pegs sit halfway
/// between the slot centres; the arrow's carrier turns, the arrow picture flicks on it.
/// </summary>
public sealed class ArrowAniCtrl : Behaviour
{
    private const float Flick = 14f, Return = 160f;

    public float PegStep = 60f;
    private int _peg;
    private float _flick;

    protected override void Start() => _peg = PegAt(Turn);

    protected override void Update()
    {
        int peg = PegAt(Turn);
        if (peg != _peg) ArrowTrigger();
        _peg = peg;
        _flick = Math.Max(0f, _flick - Return * Time.DeltaTime);
        GameObject.LocalRotation = -_flick;
    }

    public void ArrowTrigger() => _flick = Flick;

    private float Turn => GameObject.Parent?.LocalRotation ?? 0f;

    private int PegAt(float turn) => (int)MathF.Floor((turn - PegStep / 2f) / PegStep);
}
