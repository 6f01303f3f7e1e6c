namespace Tessivan.Game.Foundation.Buttons;

/// <summary>A click handler and its place among a button's handlers; lower runs earlier.</summary>
public readonly record struct ButtonCallback(Action Callback, int position = 0);

/// <summary>Orders click handlers by position alone.</summary>
public sealed class ButtonCallbackComparer : IComparer<ButtonCallback>
{
    public int Compare(ButtonCallback x, ButtonCallback y) => x.position.CompareTo(y.position);
}
