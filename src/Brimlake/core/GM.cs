using Brimlake.Platform;

namespace Brimlake.Core;

/// <summary>The game shell: start-up, loading screen, shop, option, review and exit windows, background and return.</summary>
public sealed class GM : Behaviour
{
    public GameObject? ShopPanel;

    public static GM Instance
    {
        get
        {
            Scene scene = Scene.Active;
            GM? found = scene.TryGetShared<GM>() ?? scene.FindFirst<GM>() ?? scene.CreateObject("GM").AddComponent<GM>();
            scene.SetShared(found);
            return found;
        }
    }

    public void ShopPanel_Open() => ShopPanel?.SetActive(true);

    public void ShopPanel_Close() => ShopPanel?.SetActive(false);
}
