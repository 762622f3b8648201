namespace Brimlake.Platform;

/// <summary>Flips its object's picture through frames: a looping idle clip and one-shot clips fired by trigger.</summary>
public sealed class Animator : Behaviour
{
    private Dictionary<string, string[]> _clips = [];
    private float _elapsed;

    public string[] idleFrames = [];
    public float frameSeconds = 0.08f;
    public string State { get; private set; } = "Idle";

    public void AddClip(string trigger, params string[] frames) => _clips[trigger] = frames;

    /// <summary>Every picture the clips may show, so a host can paint them before they are needed.</summary>
    public IEnumerable<string> Frames => idleFrames.Concat(_clips.Values.SelectMany(frames => frames));

    public void SetTrigger(string trigger)
    {
        if (!_clips.ContainsKey(trigger)) return;
        State = trigger;
        _elapsed = 0f;
        Show(_clips[trigger][0]);
    }

    protected override void Update()
    {
        _elapsed += Time.DeltaTime;
        string[] frames = State == "Idle" ? idleFrames : _clips[State];
        if (frames.Length == 0) return;
        int frame = (int)(_elapsed / frameSeconds);
        if (State != "Idle" && frame >= frames.Length)
        {
            State = "Idle";
            _elapsed = 0f;
            frame = 0;
            frames = idleFrames;
            if (frames.Length == 0) return;
        }
        Show(frames[frame % frames.Length]);
    }

    protected override void OnCloned() => _clips = new Dictionary<string, string[]>(_clips);

    private void Show(string picture)
    {
        if (GameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.sprite = picture;
        else if (GameObject.GetComponent<Image>() is { } image) image.sprite = picture;
    }
}
