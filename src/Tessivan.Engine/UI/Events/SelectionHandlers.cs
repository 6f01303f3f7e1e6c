using System.Numerics;

namespace Tessivan.Engine.UI.Events;

/// <summary>Hears of its object becoming the selected one.</summary>
public interface ISelect
{
    void OnSelect();
}

/// <summary>Hears of its object ceasing to be the selected one.</summary>
public interface IDeselect
{
    void OnDeselect();
}

/// <summary>May use up a press of a direction while its object is selected, which then keeps the selection.</summary>
public interface INavigate
{
    /// <param name="direction">A unit vector along one axis.</param>
    bool TryNavigate(Vector2 direction);
}

/// <summary>Hears of the confirm key or button while its object is selected.</summary>
public interface ISubmit
{
    void OnSubmit();
}

/// <summary>Hears of the back key or button while its object, or one below it, is selected.</summary>
public interface ICancel
{
    void OnCancel();
}
