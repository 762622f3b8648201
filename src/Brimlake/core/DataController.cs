using System.Globalization;
using System.Numerics;
using Brimlake.Fishing;
using Brimlake.Platform;
using Microsoft.Extensions.Logging;

namespace Brimlake.Core;

/// <summary>
/// The ledger: gold, gold per click, Dia (cans), pearls, the auto-fishing period and the box chance.
/// Every property reads and writes the save store directly, so nothing is ever held back from disk.
/// </summary>
public sealed partial class DataController : Behaviour
{
    public const string PlaySceneName = "Play_01";
    private static readonly BigInteger DefaultGold = 1500;

    public string key = SaveKeys.Main;
    public FishButton? fishButton;
    public UpgradeButton[] upgradeButtons = [];
    public bool AutoRutinebool;
    public Label? boxPerText;
    public Component? giftboxLoad_Ctrl;

    private readonly Dictionary<string, (string Text, BigInteger Value)> _parsed = [];
    private readonly StoredRange _ranges = new();
    private readonly JoinedKey _goldKey = new("Gold"), _diaKey = new("DiaCount_"), _pearlKey = new("PearlCount_");

    public static DataController? instance
    {
        get => Scene.Active.TryGetShared<DataController>();
        set => Scene.Active.SetShared(value);
    }

    /// <summary>The registered ledger; registers the scene's first one, or creates one, on first use.</summary>
    public static DataController Instance
    {
        get
        {
            if (instance is { } registered) return registered;
            Scene scene = Scene.Active;
            DataController found = scene.FindFirst<DataController>() ?? scene.CreateObject("DataCountroller").AddComponent<DataController>();
            instance = found;
            return found;
        }
    }

    private ISaveStore Store => Scene.Store;

    public BigInteger gold
    {
        get => ReadBig(_goldKey, DefaultGold);
        set
        {
            Payment.CheckWrite(Store, gold, value);
            WriteBig(_goldKey, value);
        }
    }

    private readonly JoinedKey _goldPerClickKey = new("GoldPerClick");
    public BigInteger goldPerClick
    {
        get => ReadBig(_goldPerClickKey, BigInteger.One);
        set => WriteBig(_goldPerClickKey, value);
    }

    public int Dia
    {
        get => _diaKey.GetInt(Store, key, 3);
        set
        {
            Payment.CheckWrite(Store, Dia, value);
            _diaKey.SetInt(Store, key, value);
        }
    }

    public int Pearl
    {
        get => _pearlKey.GetInt(Store, key, 0);
        set
        {
            Payment.CheckWrite(Store, Pearl, value);
            _pearlKey.SetInt(Store, key, value);
        }
    }

    private readonly JoinedKey _autoSpeedKey = new("AutoSpeed");
    public float AutoSpeed
    {
        get => _autoSpeedKey.GetFloat(Store, key, 1.0f);
        set => _autoSpeedKey.SetFloat(Store, key, value);
    }

    private readonly JoinedKey _boxGetPercentKey = new("BoxGetPercent");
    public float BoxGetPercent
    {
        get => _boxGetPercentKey.GetFloat(Store, key, 1.5f);
        set => _boxGetPercentKey.SetFloat(Store, key, value);
    }

    /// <summary>Each in the save unit of what it buys: the balances' setters stop a payment outside one (<see cref="Payment"/>).</summary>
    public void PayGold(BigInteger price) => gold -= price;

    public void PayDia(int price) => Dia -= price;

    public void PayPearl(int price) => Pearl -= price;

    /// <summary>The stored text of gold, for displays that only need to know whether it changed.</summary>
    public string GoldText => _goldKey.GetString(Store, key, "1500");

    /// <summary>Gold's decimal digits: the stored text itself when it is the number's own form, as every write leaves it.</summary>
    public string GoldDigits => GoldText is var text && IsPlainDecimal(text) ? text : Decimal(gold);

    /// <summary>Digits only, without leading zeros: what <see cref="Decimal"/> writes, and reads back as the same number.</summary>
    private static bool IsPlainDecimal(string text) =>
        text.Length > 0 && (text.Length == 1 || text[0] != '0') && !text.AsSpan().ContainsAnyExceptInRange('0', '9');

    /// <summary>The scene's first ledger to wake registers itself: the one a first use would find.</summary>
    protected override void Awake() => instance ??= this;

    protected override void Start() => Invoke(StartDelay, 1f);

    /// <summary>The first pass only computes what the stat rows show; the flags it sets let later purchases apply.</summary>
    public void StartDelay()
    {
        for (int i = 0; i < upgradeButtons.Length; i++)
        {
            UpgradCtrl(i);
            upgradeButtons[i].startcheck = true;
        }
    }

    public void ResetScene() => Scene.Host?.LoadScene(PlaySceneName);

    /// <summary>
    /// A damaged amount reads as the default rather than stopping the game, logged once; the stored text is
    /// left as found. The stored text is read on every access; only its parse is reused while it is the very same.
    /// </summary>
    private BigInteger ReadBig(string fullKey, BigInteger defaultValue)
    {
        if (!Store.HasKey(fullKey)) return defaultValue;
        string text = Store.GetString(fullKey, "");
        if (_parsed.TryGetValue(fullKey, out (string Text, BigInteger Value) last) && ReferenceEquals(last.Text, text)) return last.Value;
        // Amounts are never negative, so a sign marks a damaged value as surely as a letter does.
        if (!BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out BigInteger value))
        {
            Scene.Log.LogWarning("Stored {Key} \"{Text}\" is not a whole number; using {Default}", fullKey, text, defaultValue);
            value = defaultValue;
        }
        _parsed[fullKey] = (text, value);
        return value;
    }

    private BigInteger ReadBig(JoinedKey joined, BigInteger defaultValue) => ReadBig(joined.With(key), defaultValue);

    /// <summary>The written text is remembered with its number, so the next read need not parse it back.</summary>
    private void WriteBig(JoinedKey joined, BigInteger value)
    {
        string fullKey = joined.With(key), text = Decimal(value);
        Store.SetString(fullKey, text);
        _parsed[fullKey] = (text, value);
    }
}
