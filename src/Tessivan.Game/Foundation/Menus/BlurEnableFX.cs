/*
 * Fades a full-screen blur image between strength 0 and 1 as isBlurRequested changes. Listeners to
 * isBlurEnabled see it go true as the fade-in begins and false only when the fade-out has ended.
 * In between, _isClearing marks a fade-out under way, and both directions share one tween and one
 * current strength.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Foundation.Menus;

/// <summary>Fades the full-screen blur in and out as it is requested.</summary>
public sealed class BlurEnableFX : Component
{
    public required BlurImage image;
    public required BoolSO isBlurRequested;

    /// <summary>True from the start of a blur until it has quite cleared.</summary>
    public required BoolSO isBlurEnabled;

    public required BoolSO isBlurImageActive;
    public float blurDuration = 0.5f;
    public float maxBlur = 0.00368f;
    public Color maxColor = new(0, 0, 0, 0.5f);
    public Color minColor = new(1, 1, 1, 1);

    private Tween? _fade;
    private float _strength;
    private bool _isClearing;

    protected override void OnEnable()
    {
        isBlurRequested.OnChange += ManageBlur;
        isBlurImageActive.OnChange += ActivateBlurImage;
        ManageBlur();
    }

    protected override void OnDisable()
    {
        isBlurRequested.OnChange -= ManageBlur;
        isBlurImageActive.OnChange -= ActivateBlurImage;
    }

    private void ManageBlur()
    {
        // While the blur clears, isBlurEnabled is still true, so _isClearing is what lets a new
        // request through. A repeated request at any other time changes nothing.
        if (isBlurRequested.Value && (!isBlurEnabled.Value || _isClearing))
        {
            Blur();
        }
        else if (!isBlurRequested.Value && isBlurEnabled.Value)
        {
            ClearBlur();
        }
    }

    private void Blur()
    {
        // A request that returns while the blur clears turns the fade round where it stands.
        SetStrength(_isClearing ? _strength : 0);
        _isClearing = false;
        // The flag is set silently, so the image is switched by the direct call below. The
        // strength is already set by then, so the image does not appear with an old one.
        isBlurImageActive.SetValueSilently(true);
        isBlurEnabled.Value = true;
        ActivateBlurImage();
        FadeTo(1);
    }

    private void ClearBlur()
    {
        _isClearing = true;
        FadeTo(0).OnComplete(DisableObjects);
    }

    private void DisableObjects()
    {
        _isClearing = false;
        isBlurImageActive.SetValueSilently(false);
        ActivateBlurImage();
        isBlurEnabled.Value = false;
    }

    private Tween FadeTo(float strength)
    {
        // Two live tweens would both write _strength. The new one starts from its current value
        // and takes the full blurDuration, however short the way left.
        _fade?.Kill();
        return _fade = Tweens.To(() => _strength, SetStrength, strength, blurDuration, SceneObject);
    }

    private void SetStrength(float strength)
    {
        _strength = strength;
        // A strength of 0.5 gives half of maxBlur and the colour midway between minColor and
        // maxColor.
        image.Material.Blur = maxBlur * strength;
        image.Color = Color.Lerp(minColor, maxColor, strength);
    }

    private void ActivateBlurImage() => image.Enabled = isBlurImageActive.Value;
}
