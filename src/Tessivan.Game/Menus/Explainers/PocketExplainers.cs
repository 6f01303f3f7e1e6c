using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Explains the pocket when a count has grown high enough.</summary>
public sealed class PocketExplainer : Explainer
{
    public required IntSO intSo;
    public required int intSoThreshold;

    public override bool IsExplained { get => Served.pocket; set => Served = Served with { pocket = value }; }

    protected override void Register() => intSo.OnChange += TryExplain;

    protected override void Dispose() => intSo.OnChange -= TryExplain;

    private void TryExplain()
    {
        if (intSo.Value >= intSoThreshold)
        {
            Explain();
        }
    }
}

/// <summary>Explains the pocket to a player who presses its button before being told of it.</summary>
public sealed class PocketExplainerButton : Explainer
{
    private ButtonManager _buttonManager = null!;

    public override bool IsExplained { get => Served.pocket; set => Served = Served with { pocket = value }; }

    private ButtonCallback Listener => new(Explain, 0);

    protected override void OnCreate() => _buttonManager = Get<ButtonManager>();

    protected override void Register() => _buttonManager.RegisterListener(Listener);

    protected override void Dispose() => _buttonManager.RemoveListener(Listener);
}

/// <summary>Reminds a player who neglects the pocket, at most once a battle and only a few times in all.</summary>
public sealed class PocketReminder : Explainer
{
    /// <summary>No reminder is due after this many cards.</summary>
    public const int LastReminder = 100;

    private const int CardsBetweenReminders = 25;

    public required IntSO cardsUsed;
    public required IntSO timesUsedPocket;
    public required IntSO remindUsePocketAtCardsUsed;
    public required int timesUsedPocketThreshold;

    public override bool IsExplained { get; set; }

    protected override void Register() => cardsUsed.OnChange += TryExplain;

    protected override void Dispose() => cardsUsed.OnChange -= TryExplain;

    private void TryExplain()
    {
        var dueAt = remindUsePocketAtCardsUsed.Value;
        if (cardsUsed.Value >= dueAt && timesUsedPocket.Value < timesUsedPocketThreshold && dueAt <= LastReminder)
        {
            Explain();
            remindUsePocketAtCardsUsed.Value += CardsBetweenReminders;
        }
    }
}
