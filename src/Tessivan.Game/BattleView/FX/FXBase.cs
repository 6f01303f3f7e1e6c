using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Game.BattleView.FX;

/// <summary>A sound and a floating icon that answer something that happens to an entity.</summary>
public abstract class FXBase : Component
{
    public required Health entityHealth;
    public required FXMaker fxMaker;
    public Sprite? sprite;
    public AudioEventSO? SFX;

    protected abstract void Register();

    protected abstract void Dispose();

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Dispose();

    protected virtual void LaunchFX()
    {
        if (!entityHealth.IsDead)
        {
            Play();
        }
    }

    protected void Play()
    {
        SFX?.Play();
        if (sprite is not null)
        {
            fxMaker.Play(sprite);
        }
    }
}

/// <summary>An effect whose trigger is a part of the entity that it sits under.</summary>
public abstract class FXBase<TSource> : FXBase
    where TSource : class
{
    protected TSource Source => field ??= FindInParents<TSource>()
        ?? throw new InvalidOperationException($"{SceneObject} is under no {typeof(TSource).Name}.");
}
