using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Menus.Developer.Probes;

/// <summary>Logs clicks, both as a handler and as a plain response.</summary>
public sealed class TestButtonDebugScript : CustomButton
{
    public int testInt;

    public static void Test() => Log.Info("Normal Button Clicked!");

    public override void OnClick() => Log.Info($"Custom Button Clicked! {testInt}");
}

/// <summary>Logs when the selection leaves its object.</summary>
public sealed class TestButtonNavigation : Component, IDeselect
{
    public void OnDeselect() => Log.Info($"deselected {SceneObject.Name}");
}

/// <summary>Logs when the pointer goes down on its object.</summary>
public sealed class ObjectDragger : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => Log.Info("hello");
}

/// <summary>A column that logs its vertical passes.</summary>
public sealed class SuperCustomVerticalLayout : ColumnLayout
{
    public override void MeasureVertical()
    {
        base.MeasureVertical();
        Log.Info("CalculateLayoutInputHorizontal");
    }

    public override void ArrangeVertical()
    {
        base.ArrangeVertical();
        Log.Info("SetLayoutVertical");
    }
}

/// <summary>Logs a text with its argument filled in.</summary>
public sealed class testingLocalization : Component
{
    public required LocalizedString description;
    public string damage = "hello there";

    protected override void OnStart() => Log.Info(description.Get(damage));
}

/// <summary>Marks an object for watching while the screen turns. It has no behaviour.</summary>
public sealed class OrientationChangeTest : Component;
