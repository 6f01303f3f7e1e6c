/*
 * Writes a text into a panel's label, and fades the panel in from fully transparent each time it
 * is enabled.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>One keyword's explanation, which fades in.</summary>
public sealed class ExtraDetailsPanel : Component
{
    private const float FadeSeconds = 0.5f;

    private Tween? _fade;

    public static void Write(string text, SceneObject panel) => panel.FindInChildren<Label>()!.Text = text;

    protected override void OnEnable()
    {
        var group = Get<CanvasGroup>();
        group.Alpha = 0;
        _fade = group.FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// Ends a fade that is still running, so that it cannot compete with the one the next enabling
    /// starts.
    /// </summary>
    protected override void OnDisable() => _fade?.Kill();
}
