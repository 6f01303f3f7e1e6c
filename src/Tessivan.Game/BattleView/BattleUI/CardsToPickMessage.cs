using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Writes the prompt of a pick request, with the number of cards still to pick.</summary>
public sealed class CardsToPickMessage : Component
{
    private const int AnyNumber = 99;

    public required LocalizedStringSO localString;
    public required IntSO cardsToPick;

    private Label _text = null!;

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnEnable()
    {
        Write();
        cardsToPick.OnChange += Write;

        // One request can follow another with the same count.
        localString.OnChange += Write;
    }

    protected override void OnDisable()
    {
        cardsToPick.OnChange -= Write;
        localString.OnChange -= Write;
    }

    private void Write()
    {
        object[] arguments = cardsToPick.Value == AnyNumber ? [] : [.. localString.parameters, cardsToPick.Value];
        _text.Text = localString.value?.Get(arguments) ?? "";
    }
}
