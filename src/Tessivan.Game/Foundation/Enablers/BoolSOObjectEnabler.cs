/*
 * Keeps lists of objects in step with a shared flag. Enabling subscribes to the flag and applies
 * it at once, and each later change runs the same path: GetValue decides, then every target is
 * shown or hidden, with a fade if it has a canvas group. Subclasses can override GetValue to
 * change the condition.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>Shows objects while a flag has a given value. Those with a canvas group fade.</summary>
public class BoolSOObjectEnabler : Component
{
    public required BoolSO boolSo;
    public bool enableIf = true;
    public List<SceneObject> objectToEnable = [];
    public List<ObjectActivationSetting> objectToEnableADV = [];
    public float fadeTime = 0.5f;

    protected virtual bool GetValue() => boolSo.Value == enableIf;

    protected override void OnEnable()
    {
        boolSo.OnChange += OnValueChanged;
        // Applies the current value now, since a change made while this was disabled was not
        // heard.
        OnValueChanged();
    }

    protected override void OnDisable() => boolSo.OnChange -= OnValueChanged;

    protected void OnValueChanged()
    {
        objectToEnable.ForEach(target => ActivateAndFade(target, GetValue()));
        objectToEnableADV.ForEach(EnableIfRelevant);
    }

    private void EnableIfRelevant(ObjectActivationSetting setting)
    {
        var isActive = GetValue();
        var direction = isActive
            ? ObjectActivationSetting.ActivationType.Enable
            : ObjectActivationSetting.ActivationType.Disable;
        // Enable alone reacts only to showing, both flags together react to both directions, and
        // None reacts to neither.
        if (setting.activationType.HasFlag(direction))
        {
            ActivateAndFade(setting.target, isActive);
        }
    }

    private void ActivateAndFade(SceneObject target, bool isActive)
    {
        if (target.Find<CanvasGroup>() is not { } group)
        {
            target.SetActive(isActive);
            return;
        }

        Host.Tweens.CompleteAll();
        if (isActive)
        {
            target.SetActive(true);
            group.Alpha = 0;
            group.FadeTo(1, fadeTime);
        }
        else
        {
            // The object stays active until the fade ends, because deactivating it sooner would
            // cut the fade short.
            group.FadeTo(0, fadeTime).OnComplete(() => target.SetActive(false));
        }
    }
}
