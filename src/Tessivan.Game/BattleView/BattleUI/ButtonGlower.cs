/*
 * Links a button's IUIBrain to two feedback players while enabled, one for the call for attention
 * and one for the return to normal.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Plays a glow on its own image while a button asks for attention.</summary>
public sealed class ButtonGlower : Component
{
    public required SceneObject _buttonObject;
    public required FeedbackPlayer _glowFeedback;
    public required FeedbackPlayer _stopGlowFeedback;

    private IUIBrain _buttonBrain = null!;

    protected override void OnCreate()
    {
        // OnEnable subscribes through this field, so it must be filled before then.
        _buttonBrain = _buttonObject.Get<IUIBrain>();
        // The image starts switched off, and this class doesn't switch it on itself.
        Get<Image>().Enabled = false;
    }

    protected override void OnEnable()
    {
        _buttonBrain.OnCallAttention += _glowFeedback.Play;
        _buttonBrain.OnNormal += _stopGlowFeedback.Play;
    }

    protected override void OnDisable()
    {
        _buttonBrain.OnCallAttention -= _glowFeedback.Play;
        _buttonBrain.OnNormal -= _stopGlowFeedback.Play;
    }
}
