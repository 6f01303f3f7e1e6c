/*
 * Switches a list of objects by comparing a shared number with a threshold, once on enabling and
 * again on each change until disabled.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>Shows objects while a number is above a threshold, or while it is not.</summary>
public class IntSOObjectEnabler : Component
{
    public required IntSO intSo;
    public int threshold;
    public bool enableIfAbove;
    public List<SceneObject> objectToEnable = [];

    /// <summary>
    /// Equal counts as not above: with threshold 3 and enableIfAbove false, 3 shows the objects and
    /// 4 hides them.
    /// </summary>
    protected virtual bool GetValue() => (intSo.Value > threshold) == enableIfAbove;

    protected override void OnEnable()
    {
        intSo.OnChange += OnValueChanged;
        OnValueChanged();
    }

    protected override void OnDisable() => intSo.OnChange -= OnValueChanged;

    private void OnValueChanged() => objectToEnable.ForEach(target => target.SetActive(GetValue()));
}
