namespace Tessivan.Game.Foundation.Events;

/// <summary>A signal with a parameter and a completion callback, which its subscribers read from the asset.</summary>
public class CSharpEventSO : CustomEvent, IGameEventSO
{
    public object? param;

    /// <summary>Called by the subscriber that does the work. Keep a copy: the next raise replaces it.</summary>
    public Action? onComplete;

    // What RaiseManual sends.
    public ParamType paramType;
    public bool boolParam;
    public float floatParam;
    public int intParam;
    public string stringParam = "";
    public FloatingTextData? floatingTextData;

    public CSharpEventSO(string name = "") => Name = name;

    public event Action? OnEventRaised;

    /// <summary>Which of the authored test values a manual raise sends.</summary>
    public enum ParamType
    {
        None,
        Bool,
        Float,
        Int,
        FloatingText,
        String,
    }

    /// <summary>Raises the event, leaving the stored parameter and callback as they are.</summary>
    public override void Raise() => OnEventRaised?.Invoke();

    public void Raise(object? param, Action? onComplete = null)
    {
        this.onComplete = onComplete;
        this.param = param;
        Raise();
    }

    public T GetParam<T>() => (T)param!;

    public void RaiseManual() => Raise(paramType switch
    {
        ParamType.None => null,
        ParamType.Bool => boolParam,
        ParamType.Float => floatParam,
        ParamType.Int => intParam,
        ParamType.FloatingText => floatingTextData,
        ParamType.String => stringParam,
        _ => throw new ArgumentOutOfRangeException(nameof(paramType)),
    });

    public override void RegisterListener(GameEventListener listener) => OnEventRaised += listener.OnEventRaised;

    public override void UnregisterListener(GameEventListener listener) => OnEventRaised -= listener.OnEventRaised;
}
