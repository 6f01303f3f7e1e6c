using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Collections;

namespace Tessivan.Game.Foundation.Variables;

/// <summary>Turns bike readings into the attack multiplier: the root of average power over the difficulty.</summary>
public sealed class BikeValueSO : DataAsset
{
    public const float CADENCE_TO_POWER_COEFF = 0.045f;

    /// <summary>The key in <see cref="data"/> of the unscaled time at which the latest reading arrived.</summary>
    public const string ReceivedAtKey = "receivedAt";

    private const float FreshSeconds = 2;
    private const int UnusableReadingsBeforeWarning = 41;

    public required FloatSO bikeMultiplier;
    public required FloatSO bikeDifficulty;
    public Dictionary<string, float> data = [];
    public int _averageWindow = 30;
    public bool isFake;

    /// <summary>The readings that may drive the game, best first. Once one arrives, later ones are ignored.</summary>
    public string[] dataPrioritized = ["instPower", "instCadence", "cadence"];

    /// <summary>The listed keys that the bike in use has sent. Unlike <see cref="data"/>, they outlast a reset.</summary>
    private readonly HashSet<string> _keysOfDevice = [];

    private MovingAverageCalculator? _movingAverageCalculator;
    private float _latestBikePower;
    private float _avgBikePower;
    private float _expireAt;
    private int _wrongDataCounter;

    public event Action? OnWrongDataReceived;

    public event Action? OnEnableToggle;

    public event Action? OnDataUpdated;

    /// <summary>The unscaled time of the latest reading. Unlike its entry in the map, it outlasts a reset.</summary>
    public float LastReceivedAt { get; private set; }

    public float LatestBikePower => IsFresh ? _latestBikePower : 0;

    public float AvgBikePower => IsFresh ? _avgBikePower : 0;

    /// <summary>The multiplier as of now. It scales damage, so it is always finite and never negative.</summary>
    public float ExtraAttack
    {
        get
        {
            var multiplier = MathF.Sqrt(AvgBikePower) / bikeDifficulty.Value;
            return float.IsFinite(multiplier) && multiplier > 0 ? multiplier : 0;
        }
    }

    public bool BikeModeEnabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnEnableToggle?.Invoke();
            }
        }
    }

    private bool IsFresh => Host.Time.UnscaledElapsed <= _expireAt;

    private MovingAverageCalculator Average => _movingAverageCalculator ??= new(_averageWindow);

    /// <summary>
    /// Records one notification's readings. A better key among them rules out the others even where it comes later,
    /// so that a bike that sends power is never read through its cadence.
    /// </summary>
    public void Store(IReadOnlyDictionary<string, float> readings)
    {
        Expect(readings.Keys);
        foreach (var (key, value) in readings)
        {
            Store(key, value);
        }
    }

    /// <summary>
    /// Counts keys as sent before they arrive, such as the power of a bike that offers it on a characteristic of its
    /// own: its cadence, on another, may come first.
    /// </summary>
    public void Expect(IEnumerable<string> keys) => _keysOfDevice.UnionWith(keys.Where(dataPrioritized.Contains));

    /// <summary>Forgets which keys the last bike sent, for a search may find another.</summary>
    public void ForgetDevice() => _keysOfDevice.Clear();

    public void Store(string statName, float value)
    {
        data[ReceivedAtKey] = LastReceivedAt = Host.Time.UnscaledElapsed;
        data[statName] = value;
        foreach (var key in dataPrioritized)
        {
            if (key == statName)
            {
                Accept(statName is "instCadence" or "cadence" ? ProcessCadence(value) : value);
                return;
            }

            if (data.ContainsKey(key) || _keysOfDevice.Contains(key))
            {
                return;
            }
        }

        CountUnusableReading();
    }

    public void ResetCumulative()
    {
        data = [];
        isFake = false;
        Average.Clear();
    }

    public float ProcessCadence(float value) => value * value * CADENCE_TO_POWER_COEFF;

    private void Accept(float power)
    {
        if (!float.IsFinite(power))
        {
            // It would stay in the running sum for good.
            CountUnusableReading();
            return;
        }

        _avgBikePower = Average.Calculate(power);
        _latestBikePower = power;
        _expireAt = Host.Time.UnscaledElapsed + FreshSeconds;
        _wrongDataCounter = 0;
        bikeMultiplier.Value = ExtraAttack;
        OnDataUpdated?.Invoke();
    }

    private void CountUnusableReading()
    {
        if (++_wrongDataCounter >= UnusableReadingsBeforeWarning)
        {
            _wrongDataCounter = 0;
            OnWrongDataReceived?.Invoke();
        }
    }
}
