/*
 * Scales three bars by fractions of the entity's health and writes the number beside them. OnStart
 * finds the health source and Follow subscribes to it and draws at once; later health changes come
 * in through Draw. For enemies, the post-tick bar also follows the bike value while bike mode is
 * on. OnDisable drops all these subscriptions, and enabling again takes them up through Follow.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.EntityUI;

/// <summary>An entity's health bar, with a band that lags behind a hit and a preview of the next poison tick.</summary>
public sealed class HealthShower : Component
{
    private const float LagSeconds = 0.8f;

    public BikeValueSO? bikeValueSO;
    public BoolSO? bikeModeEnabled;
    public bool showMaxHealth;
    public required SceneObject entity;
    public required Label healthText;
    public required Transform healthBar;
    public required Transform delayBar;
    public required Transform postTickBar;

    /// <summary>
    /// Null until OnStart, which is how OnEnable knows to leave the first subscription to it.
    /// </summary>
    private IHealth? _healthSystem;
    private Tween? _lag;

    // Switched on again after it started: follow once more, from the health as it is now.
    protected override void OnEnable()
    {
        if (_healthSystem is not null)
        {
            Follow();
        }
    }

    protected override void OnStart()
    {
        _healthSystem = entity.Get<IHealth>();
        Follow();
    }

    protected override void OnDisable()
    {
        _healthSystem?.OnHealthChange -= Draw;
        bikeValueSO?.OnDataUpdated -= DrawPostTick;
        bikeModeEnabled?.OnChange -= FollowBikeMode;
    }

    private void Follow()
    {
        _healthSystem!.OnHealthChange += Draw;
        if (entity.Get<EntityData>().Team == Teams.Enemy)
        {
            SetUpBikePreview();
        }

        Draw();
    }

    private void SetUpBikePreview()
    {
        // A missing asset is only logged: the post-tick bar is then redrawn by health changes
        // alone.
        if (bikeModeEnabled is null)
        {
            Log.Error($"BoolSO for bike mode enabled has not been set ({SceneObject})");
        }
        else if (bikeValueSO is null)
        {
            Log.Error("BikeValueSO has not been set");
        }
        else
        {
            bikeModeEnabled.OnChange += FollowBikeMode;
            FollowBikeMode();
        }
    }

    private void FollowBikeMode()
    {
        // Unsubscribing first keeps it to one subscription, however often this runs with the mode
        // on.
        bikeValueSO!.OnDataUpdated -= DrawPostTick;
        if (bikeModeEnabled!.Value)
        {
            bikeValueSO.OnDataUpdated += DrawPostTick;
        }

        DrawPostTick();
    }

    private void Draw()
    {
        var fraction = _healthSystem!.GetPercent();
        if (fraction <= 0)
        {
            SceneObject.SetActive(false);
            return;
        }

        healthBar.LocalScale = healthBar.LocalScale with { X = fraction };
        DrawPostTick();
        // The old lag must end before a new one starts, or two tweens would pull at one bar. The
        // new one sets out from wherever the band has got to.
        _lag?.Kill();
        _lag = delayBar.ScaleTo(delayBar.LocalScale with { X = fraction }, LagSeconds).Eased(Ease.InOutQuad);

        // The casts cut off fractions, so 7.9 reads as 7.
        var health = (int)_healthSystem.GetCurHealth();
        healthText.Text = showMaxHealth ? $"{health}<size=60%> / {(int)_healthSystem.GetMaxHealth()}" : $"{health}";
    }

    /// <summary>
    /// A tick bigger than the health left would give a negative scale; -0.2 is drawn as 0.
    /// </summary>
    private void DrawPostTick() =>
        postTickBar.LocalScale = postTickBar.LocalScale with { X = Math.Max(0, _healthSystem!.GetPostTickPercent()) };
}
