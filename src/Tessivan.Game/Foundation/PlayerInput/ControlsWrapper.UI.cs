/*
 * Covers the UI map with a listener interface and a view that offers the same ten actions as
 * properties. The view also turns a listener into an array of handlers for its base class. A new
 * action therefore needs an entry in the interface, the properties and the array.
 */
using Tessivan.Engine.Input.Actions;

namespace Tessivan.Game.Foundation.PlayerInput;

public abstract partial class ControlsWrapper
{
    /// <summary>A listener to every action of the map "UI".</summary>
    public interface IUIActions
    {
        void OnNavigate(ActionContext context);
        void OnSubmit(ActionContext context);
        void OnCancel(ActionContext context);
        void OnPoint(ActionContext context);
        void OnClick(ActionContext context);
        void OnScrollWheel(ActionContext context);
        void OnMiddleClick(ActionContext context);
        void OnRightClick(ActionContext context);
        void OnTrackedDevicePosition(ActionContext context);
        void OnTrackedDeviceOrientation(ActionContext context);
    }

    /// <summary>The actions of the map "UI".</summary>
    public sealed class UIActions(ActionMap map) : MapView<IUIActions>(map)
    {
        /// <summary>
        /// These lookups run as the view is constructed, and the strings must match the names in
        /// the action asset.
        /// </summary>
        public ControlAction Navigate { get; } = map["Navigate"];
        public ControlAction Submit { get; } = map["Submit"];
        public ControlAction Cancel { get; } = map["Cancel"];
        public ControlAction Point { get; } = map["Point"];
        public ControlAction Click { get; } = map["Click"];
        public ControlAction ScrollWheel { get; } = map["ScrollWheel"];
        public ControlAction MiddleClick { get; } = map["MiddleClick"];
        public ControlAction RightClick { get; } = map["RightClick"];
        public ControlAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];
        public ControlAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

        /// <summary>
        /// The array carries no action names, so keep its order in step with the properties above.
        /// Delegates made from the same instance and method compare equal, so a later call for the
        /// same listener yields handlers that can be used to unsubscribe.
        /// </summary>
        protected override Action<ActionContext>[] HandlersOf(IUIActions instance) =>
        [
            instance.OnNavigate, instance.OnSubmit, instance.OnCancel, instance.OnPoint, instance.OnClick,
            instance.OnScrollWheel, instance.OnMiddleClick, instance.OnRightClick, instance.OnTrackedDevicePosition,
            instance.OnTrackedDeviceOrientation,
        ];
    }
}
