using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.InspectionScreen;

/// <summary>A part of the inspection screen. It reads the entity that was asked for each time it is enabled.</summary>
public abstract class InspectorPart : Component
{
    public required CSharpEventSO InspectEntityCSharpEvent;

    protected abstract void Show(IInspectable entity);

    protected override void OnEnable()
    {
        if (InspectEntityCSharpEvent.param is SceneObject entity)
        {
            Show(entity.Get<IInspectable>());
        }
        else
        {
            Log.Warning("The inspection event carries no entity object.");
        }
    }
}

/// <summary>Shows the entity's portrait.</summary>
public sealed class InspectorImage : InspectorPart
{
    protected override void Show(IInspectable entity) => Get<Image>().Sprite = entity.GetProfile();
}
