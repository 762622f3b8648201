using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Scenes;

/// <summary>Builds "Play_01", the one scene of the game: controllers, world, and screens.</summary>
public static class PlayScene
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> All =
        new Dictionary<string, Action<Scene>> { [DataController.PlaySceneName] = Build };

    public static void Build(Scene scene)
    {
        GameObject controllers = scene.CreateObject("Controllers");
        Add<BigIntegerCtrl_global>(controllers, "BigIntegerCtrl");
        Add<DataController>(controllers, "DataController");
        UIManager ui = Add<UIManager>(controllers, "UIManager");
        Add<EnergybarCtrl>(controllers, "EnergybarCtrl");
        Add<EnergySlider>(controllers, "EnergySlider");
        Add<FishButtonCtrl>(controllers, "FishButtonCtrl");
        CoinsManager coins = Add<CoinsManager>(controllers, "CoinsManager");
        MoneyAdsCtrl moneyAds = Add<MoneyAdsCtrl>(controllers, "MoneyAdsCtrl");
        Add<BGSoundCtrl>(controllers, "SoundCtrl");
        Add<GM>(controllers, "GM");
        Language_Ctrl language = Add<Language_Ctrl>(controllers, "Language_Ctrl");

        PlayField.Build(scene);
        Canvas main = Ui.Canvas(scene, "Canvas", sortingOrder: 0);
        TopBar.Build(main.GameObject, ui);
        WarningBar.Build(main.GameObject, language);
        ShellScreens.Build(controllers, main.GameObject, language);
        LevelUpPanel.Build(scene, moneyAds, language);
        RewardLayer.Build(scene, coins);
    }

    private static T Add<T>(GameObject parent, string name) where T : Behaviour, new() =>
        parent.Scene.CreateObject(name, parent).AddComponent<T>();
}
