using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>Links controls that stand in a row.</summary>
public static class NavigatorHelper
{
    public static void SetNavigationOptions(Selectable control, Selectable? left, Selectable? right) =>
        control.Navigation = Navigation.Explicit(left, right);
}
