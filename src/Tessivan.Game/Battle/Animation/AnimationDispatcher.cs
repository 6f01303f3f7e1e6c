using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Routines;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Battle.Animation;

/// <summary>Plays an entity's clips one at a time through a queue, and lands each attack at its hit moment.</summary>
public sealed class AnimationDispatcher : Component
{
    private const float SecondsBetweenClips = 0.1f;

    public FeedbackPlayer? hurtFeedback;

    /// <summary>Entities that share this asset take turns in one queue.</summary>
    public CoroutineQueueSO coroutineQueue = new();

    private ClipPlayer _animator = null!;
    private IDamageable _body = null!;
    private AttackListener _attackListener = null!;
    private Action? _doAfterAnimation;
    private int _queuedLandings;

    public event Action? OnDeathAnimLaunched;
    public event Action? OnHurtAnimLaunched;
    public event Action? OnAttackAnimLaunched;

    /// <summary>Whether an attack or spell of this entity is queued or winding up.</summary>
    public bool HasEffectsToLand => _queuedLandings > 0 || IsWindingUp;

    private bool IsWindingUp => _doAfterAnimation is not null;

    /// <summary>Queues a clip; <paramref name="doAfter"/> runs at its hit moment.</summary>
    public void Play(
        string animationName,
        Action? doOnLaunch,
        Action? doAfter = null,
        bool replaceInQueue = false,
        Func<bool>? shouldPlayAnimation = null)
    {
        var length = _animator.Controller!.Clip(animationName).Length;
        _queuedLandings += doAfter is null ? 0 : 1;
        coroutineQueue.AddCoroutine(new CustomCoroutine(Run(), length, name: animationName), replaceInQueue);

        IEnumerator<Wait> Run()
        {
            _queuedLandings -= doAfter is null ? 0 : 1;
            if (shouldPlayAnimation?.Invoke() == false)
            {
                yield break;
            }

            _doAfterAnimation = doAfter;
            _animator.SetTrigger(animationName);
            doOnLaunch?.Invoke();
            yield return Helpers.GetWait(length + SecondsBetweenClips);

            // A pause freezes the clip but not the wait, and the next clip must not cut in before the hit.
            while (IsWindingUp && _animator.CurrentClip?.Name == animationName)
            {
                yield return Wait.NextFrame;
            }

            _doAfterAnimation = null;
        }
    }

    /// <summary>The hit moment of the clip that is playing.</summary>
    public void LaunchAnimationOver()
    {
        var landing = _doAfterAnimation;
        _doAfterAnimation = null;
        landing?.Invoke();
    }

    public void LaunchAudioEvent(AudioEventSO sound) => sound.Play();

    public void SetPause(bool pause) => coroutineQueue.Value?.SetPause(pause);

    protected override void OnCreate()
    {
        _animator = Get<ClipPlayer>();
        _body = Get<IDamageable>();
        _attackListener = new AttackListener(
            StarterOf(EntityClips.NormalAttack),
            StarterOf(EntityClips.SpecialAttack),
            StarterOf(EntityClips.Spell),
            Get<IAttacker>());
        coroutineQueue.Value = new CoroutineQueue(this);
    }

    protected override void OnEnable()
    {
        _body.OnDamageTaken += PlayHurt;
        _body.OnDeath += PlayDeath;
    }

    protected override void OnDisable()
    {
        _body.OnDamageTaken -= PlayHurt;
        _body.OnDeath -= PlayDeath;
        _attackListener.Dispose();
    }

    private ClipStarter StarterOf(string clip) => (landing, shouldAttack) => Play(
        clip,
        () => OnAttackAnimLaunched?.Invoke(),
        landing,
        shouldPlayAnimation: () => !_body.IsDead && shouldAttack?.Invoke() != false);

    private void PlayHurt(float amount, StatTypeSO? damageType)
    {
        if (_body.IsDead)
        {
            return;
        }

        // A flinch cuts in at once, unless that would cost an attack its hit: then it waits its turn.
        var isAttackWindingUp = Host.Scenes.FindAll<AnimationDispatcher>()
            .Exists(other => other.coroutineQueue == coroutineQueue && other.IsWindingUp);
        Play(EntityClips.Hurt, () => OnHurtAnimLaunched?.Invoke(), replaceInQueue: !isAttackWindingUp);
        hurtFeedback?.Play();
    }

    private void PlayDeath(IDamageable _) => Play(EntityClips.Death, () => OnDeathAnimLaunched?.Invoke());
}
