using Brimlake.Platform;

namespace Brimlake.Scenes;

/// <summary>Shows a caption only while the text it introduces says something: "Next heart in" means nothing with the hearts full.</summary>
public sealed class CaptionOfText : Behaviour
{
    public Label? Text;
    public GameObject? Caption;

    protected override void LateUpdate() => Caption?.SetActive(Text is { text.Length: > 0 });
}
