using System.Globalization;
using System.Numerics;
using Brimlake.Content;
using Brimlake.Core;
using Brimlake.Platform;
using Brimlake.Presentation;

namespace Brimlake.Fishing;

/// <summary>
/// Pays every gold ("coin") and Dia ("dia") reward: the amount is credited at once, a pop-up shows it by
/// its counter, and icons fly from where the reward was earned to the counter. Positions passed in are
/// world positions; screen elements pass themselves. Icons and pop-ups live on the reward layer's canvas.
/// </summary>
public sealed class CoinsManager : SharedBehaviour<CoinsManager>
{
    public DataController? data;
    public BGSoundCtrl? sound;

    public CoinValueList? coinValueList;
    public GameObject? goldTextPos;
    public GameObject? diaTextPos;
    public GameObject? CoinRoot;
    public GameObject? DiaRoot;
    public GameObject? coinTemplate;
    public GameObject? diaTemplate;
    public GameObject? cointarget;
    public GameObject? diatarget;
    public int maxCoins = RewardValues.MaxCoins;
    public Queue<GameObject> coinsQueue = new();
    public Queue<GameObject> diasQueue = new();
    public float minAnimDuration = RewardValues.MinAnimDuration;
    public float maxAnimDuration = RewardValues.MaxAnimDuration;
    public Ease easeType = RewardValues.EaseType;
    /// <summary>Half-width, in world units, of the square around the origin that icons start in.</summary>
    public float spread = 1f;
    public Vector2 CointargetPosition;
    public Vector2 DiatargetPosition;

    protected override void Awake()
    {
        base.Awake();
        CointargetPosition = cointarget!.Position;
        for (int i = 0; i < maxCoins; i++)
        {
            coinsQueue.Enqueue(Scene.Instantiate(coinTemplate!, CoinRoot));
            diasQueue.Enqueue(Scene.Instantiate(diaTemplate!, DiaRoot));
        }
    }

    /// <summary>
    /// Pays a reward at once; with all pop-ups busy (30 within the last second) only the "+" text is
    /// skipped, since callers record a claim in the same save step and a lost payment cannot be claimed again.
    /// </summary>
    public void MissionCoinList_call(string type, int count, string value, Vector2 pos)
    {
        if (!NamesAKind(type)) return;
        Credit(type, value);
        CoinValue? popup = TakePopup();
        if (popup is null)
        {
            AddCoins(type, pos, count);
            return;
        }
        popup.value = value;
        CoinListGet_All(type, count, pos, popup);
    }

    /// <summary>
    /// A gold reward as <see cref="MissionCoinList_call(string, int, string, Vector2)"/> pays it, with the amount
    /// held as a number from its reckoning to the ledger: its text is made once, for the pop-up.
    /// </summary>
    public void PayGold(int count, BigInteger gold, Vector2 pos)
    {
        DataController.Instance.EarnGold(gold);
        CoinValue? popup = TakePopup();
        AddCoins("coin", pos, count);
        if (popup is null) return;
        popup.GameObject.Position = goldTextPos!.Position;
        popup.ShowGold(gold);
    }

    /// <summary>The same, with the icons starting from a scene object, on screen or in the world.</summary>
    public void PayGold(int count, BigInteger gold, GameObject from) => PayGold(count, gold, WorldPoint(from));

    private CoinValue? TakePopup()
    {
        CoinValue? popup = coinValueList!.FirstFree();
        if (popup is null) return null;
        popup.GameObject.SetActive(true);
        spread = 1f;
        return popup;
    }

    /// <summary>
    /// Cans stored under <paramref name="key"/> as won but never collected (the game was quit first): once the
    /// start screen has gone they fly in from <paramref name="from"/> and the key clears, in one write.
    /// </summary>
    public void LeftoverDia_call(string key, GameObject from)
    {
        if (Scene.Store.GetInt(key, 0) > 0) Invoke(() => PayLeftover(key, from), RewardValues.LeftoverDiaDelay);
    }

    private void PayLeftover(string key, GameObject from)
    {
        int dia = Scene.Store.GetInt(key, 0);
        if (dia <= 0) return;
        Scene.Store.Transaction(() =>
        {
            MissionCoinList_call("dia", Math.Min(dia, RewardValues.LeftoverDiaIcons), dia.ToString(CultureInfo.InvariantCulture), from);
            Scene.Store.SetInt(key, 0);
        });
    }

    /// <summary>The same, with the icons starting from a scene object, on screen or in the world.</summary>
    public void MissionCoinList_call(string type, int count, string value, GameObject from) =>
        MissionCoinList_call(type, count, value, WorldPoint(from));

    public void CoinListGet_All(string type, int count, Vector2 pos, CoinValue obj)
    {
        AddCoins(type, pos, count);
        if (type.Contains("coin", StringComparison.Ordinal))
        {
            obj.GameObject.Position = goldTextPos!.Position;
            obj.MissionClearCoin();
        }
        if (type.Contains("dia", StringComparison.Ordinal))
        {
            obj.GameObject.Position = diaTextPos!.Position;
            obj.MissionClearDia();
        }
    }

    private void Credit(string type, string value)
    {
        if (type.Contains("coin", StringComparison.Ordinal))
            data!.EarnGold(BigInteger.Parse(value, CultureInfo.InvariantCulture));
        if (type.Contains("dia", StringComparison.Ordinal))
            data!.Dia += int.Parse(value, CultureInfo.InvariantCulture);
    }

    /// <summary>Shows a damage number at a world position; credits nothing, and is skipped when all pop-ups are busy.</summary>
    public void BossDamage_call(string value, Vector2 pos)
    {
        if (DamagePopupAt(pos) is not { } popup) return;
        popup.value = value;
        popup.BossDamage();
    }

    /// <summary>The same for a strike's damage as a number: its text is made only when the damage changed.</summary>
    public void BossDamage_call(BigInteger damage, Vector2 pos) => DamagePopupAt(pos)?.ShowDamage(damage);

    private CoinValue? DamagePopupAt(Vector2 pos)
    {
        CoinValue? popup = coinValueList!.FirstFree();
        if (popup is null) return null;
        popup.GameObject.SetActive(true);
        popup.GameObject.Position = CanvasPoint(pos);
        return popup;
    }

    public void AddCoins(string type, Vector2 position, int amount)
    {
        if (type.Contains("coin", StringComparison.Ordinal))
        {
            CointargetPosition = cointarget!.Position;
            Fly(coinsQueue, position, amount, CointargetPosition);
        }
        if (type.Contains("dia", StringComparison.Ordinal))
        {
            DiatargetPosition = diatarget!.Position;
            Fly(diasQueue, position, amount, DiatargetPosition);
        }
    }

    private void Fly(Queue<GameObject> queue, Vector2 position, int amount, Vector2 target)
    {
        for (int i = 0; i < amount && queue.Count > 0; i++) FlyOne(queue, queue.Dequeue(), position, target);
    }

    /// <summary>Apart from <see cref="Fly"/>, so the landing's closure is made per icon, not for every payment without icons.</summary>
    private void FlyOne(Queue<GameObject> queue, GameObject icon, Vector2 position, Vector2 target)
    {
        icon.SetActive(true);
        Vector2 offset = new(Scene.Random.Range(-spread, spread), Scene.Random.Range(-spread, spread));
        icon.Position = CanvasPoint(position + offset);
        float duration = Scene.Random.Range(minAnimDuration, maxAnimDuration);
        Scene.Tweens.Move(icon, target, duration, easeType, () => Land(icon, queue));
    }

    private void Land(GameObject icon, Queue<GameObject> queue)
    {
        icon.SetActive(false);
        queue.Enqueue(icon);
        sound!.CoinSound_On();
    }

    /// <summary>A call that names neither kind would hold a pop-up that nothing ever hides again.</summary>
    private static bool NamesAKind(string type) =>
        type.Contains("coin", StringComparison.Ordinal) || type.Contains("dia", StringComparison.Ordinal);

    private Vector2 CanvasPoint(Vector2 world) =>
        Scene.MainCamera is { } camera ? camera.WorldToCanvas(world) : world;

    private Vector2 WorldPoint(GameObject obj) =>
        obj.IsOnCanvas && Scene.MainCamera is { } camera ? camera.CanvasToWorld(obj.Position) : obj.Position;
}
