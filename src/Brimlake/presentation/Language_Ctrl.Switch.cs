using Brimlake.Collections;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Fishing;
using Brimlake.Platform;
using Brimlake.Quests;
using Brimlake.Timers;

namespace Brimlake.Presentation;

/// <summary>The language the player chose in the settings, and the switch that re-texts the open screens at once.</summary>
public sealed partial class Language_Ctrl
{
    /// <summary>"ko" or "en"; empty (or anything else, a damaged value) follows the system's language.</summary>
    private readonly JoinedKey _languageChoiceKey = new("LanguageChoice_");
    public string LanguageChoice
    {
        get => _languageChoiceKey.GetString(Scene.Store, key, SettingsValues.SystemLanguage);
        set => _languageChoiceKey.SetString(Scene.Store, key, value);
    }

    /// <summary>The stored choice as a language code; 0 when there is none to follow.</summary>
    private int StoredLanguage() => LanguageChoice switch
    {
        SettingsValues.Korean => Korean,
        SettingsValues.English => English,
        _ => 0,
    };

    /// <summary>Stores the choice and writes every text again, the fixed ones and those other controllers join with numbers.</summary>
    public void SwitchLanguage(bool korean)
    {
        LanguageChoice = korean ? SettingsValues.Korean : SettingsValues.English;
        LanguageCode = korean ? Korean : English;
        LanguageStart();
        foreach (UpgradeRow row in Scene.FindAll<UpgradeRow>()) row.UpdateUI();
        foreach (ItemButton item in Scene.FindAll<ItemButton>()) item.WriteTitles();
        foreach (TrashButton trash in Scene.FindAll<TrashButton>()) trash.StartLoad();
        Scene.FindFirst<FishCollectionCtrl>()?.OverlapCountTextInput();
        Scene.FindFirst<TrashCollectionCtrl>()?.OverlapCountTextInput();
        Scene.FindFirst<CostumeCollectionCtrl>()?.WriteOverlap();
        Scene.FindFirst<RouleTimer_Ctrl>()?.ShowSpinsUsed();
        RetextMainQuest();
    }

    private void RetextMainQuest()
    {
        if (Scene.FindFirst<MainQuest_Ctrl>() is not { } quests) return;
        int level = quests.MainQuestLevel;
        if (level >= 0 && level < Math.Min(quests.MQbarList.Length, QuestValues.Quests.Length)) quests.TitleLanguage_Load(level);
    }
}
