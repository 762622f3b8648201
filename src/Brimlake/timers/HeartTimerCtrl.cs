using Brimlake.Adventure;
using Brimlake.Fishing;
using Brimlake.Platform;

namespace Brimlake.Timers;

/// <summary>The adventure hearts. Placeholder until the refilling counters land: a stored count without refill over time.</summary>
public sealed class HeartTimerCtrl : Behaviour
{
    public string key = Core.SaveKeys.Main;
    public string name = "Heart";
    public int Maxcount = 3;
    public int MaxTime = 600;
    public GameObject[] PlayHeartList = [];
    public GameObject[] LobbyHeartList = [];
    public Label? PlayTimerText;
    public Label? LobbyTimerText;

    public int Keycount
    {
        get => Scene.Store.GetInt("KEY_COUNT" + key + name, 0);
        set => Scene.Store.SetInt("KEY_COUNT" + key + name, value);
    }

    protected internal override void Start() => HeartMarking();

    public void KeyUse()
    {
        BirdGM gm = BirdGM.instance;
        if (Keycount <= 0)
        {
            if (gm.flappyType == FlappyType.Lobby) gm.LHeartlackPanel?.SetActive(true);
            else
            {
                gm.PHeartlackPanel?.SetActive(true);
                gm.PScoreIconbar?.SetActive(false);
            }
            return;
        }
        Keycount--;
        HeartMarking();
        gm.flappyType = FlappyType.Play;
        gm.Regame();
        FishButtonCtrl.instance.OnClickBtn_AutoStart();
    }

    public void TimerDirectComplete()
    {
        Keycount = Math.Min(3, Maxcount);
        HeartMarking();
    }

    public void HeartMarking()
    {
        for (int i = 0; i < PlayHeartList.Length; i++)
        {
            PlayHeartList[i].SetActive(i < Keycount);
            if (i < LobbyHeartList.Length) LobbyHeartList[i].SetActive(i < Keycount);
        }
    }
}
