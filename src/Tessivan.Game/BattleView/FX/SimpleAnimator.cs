/*
 * Steps through the pictures of one Anim at a time, with a stack to say what comes next. Play and
 * Queue push by name, StartNext picks from the stack, and Begin resets the frame and clock for
 * Update to advance. With "idle" looping, playing a one-shot "hit" stacks it on top and pops it as
 * it starts; when it ends, "idle" is alone on the stack and begins again.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.BattleView.FX;

/// <summary>Shows runs of pictures. One that does not loop plays over the looping one, which then goes on.</summary>
public sealed class SimpleAnimator : Component, IUpdatable
{
    public List<Anim> animations = [];

    /// <summary>Cleared when an animation whose name starts with "fx" has run through.</summary>
    public SpriteRenderer? _fxRenderer;

    private readonly Stack<Anim> _animStack = new();
    private SpriteRenderer? _spriteRenderer;
    private Anim? _current;
    private float _secsPerFrame;
    private float _nextFrameTime;
    private Action? _doAfter;

    public int currentFrame { get; private set; }

    public bool playing { get; private set; }

    /// <summary>
    /// Already true while the last picture is showing: with 4 frames, from currentFrame 3.
    /// </summary>
    public bool done => _current is null || currentFrame >= _current.frames.Length - 1;

    public void Play(string name, Action? doAfter = null)
    {
        if (Push(name))
        {
            StartNext(doAfter);
        }
    }

    public void Queue(string name) => Push(name);

    public void PlayByIndex(int index)
    {
        // Bypasses the stack, so a one-shot begun here gives way to whatever the stack holds.
        if (index >= 0)
        {
            Begin(animations[index]);
        }
    }

    public void Stop() => playing = false;

    /// <summary>
    /// Waits a full frame from now; the old time would make Update rush through the frames missed.
    /// </summary>
    public void Resume() => (playing, _nextFrameTime) = (true, Host.Time.Elapsed + _secsPerFrame);

    public void DoSort()
    {
        // Sorts in place by character code, so "run10" comes before "run2".
        animations.ForEach(anim => Array.Sort(anim.frames, (a, b) => string.CompareOrdinal(a.Name, b.Name)));
        Log.Info($"{SceneObject.Name} animation frames have been sorted alphabetically.");
    }

    public void Update()
    {
        if (!playing || Host.Time.Elapsed < _nextFrameTime || _spriteRenderer is null || _current is not { } anim)
        {
            return;
        }

        // When Rewind returns false, Begin may have set currentFrame to -1 for the next run, so it
        // must not be used as an index here.
        if (++currentFrame >= anim.frames.Length && !Rewind(anim))
        {
            return;
        }

        _spriteRenderer.Sprite = anim.frames[currentFrame];
        // Adding to the due time, not to the present, keeps the average rate when an update comes
        // late.
        _nextFrameTime += _secsPerFrame;
        if (currentFrame == anim.actionFrame)
        {
            _doAfter?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        if (animations.Count == 0)
        {
            return;
        }

        _spriteRenderer = FindInChildren<SpriteRenderer>();
        if (_spriteRenderer is null)
        {
            Log.Info($"{SceneObject.Name}: no sprite renderer was found");
        }

        Play("idle");
    }

    /// <summary>Returns false when the animation is over instead of starting again.</summary>
    private bool Rewind(Anim anim)
    {
        if (anim.name.StartsWith("fx", StringComparison.Ordinal))
        {
            _fxRenderer?.Sprite = null;
        }

        if (anim.loop)
        {
            currentFrame = 0;
            return true;
        }

        // Must precede StartNext, which sets playing again if it finds a run to begin.
        playing = false;
        StartNext(null);
        return false;
    }

    private bool Push(string name)
    {
        if (animations.Find(anim => anim.name == name) is not { } found)
        {
            Log.Error($"{SceneObject}: No such animation: {name}");
            return false;
        }

        if (found.loop)
        {
            // A looping run replaces the top of the stack, while a one-shot is laid over it.
            _animStack.TryPop(out _);
        }

        _animStack.Push(found);
        return true;
    }

    private void StartNext(Action? doAfter)
    {
        _doAfter = doAfter;
        if (_animStack.Count > 0)
        {
            // The last entry is only peeked at, so there is something to return to after a
            // one-shot.
            Begin(_animStack.Count < 2 ? _animStack.Peek() : _animStack.Pop());
        }
    }

    /// <summary>
    /// Frame -1, due at once, makes the next Update show frame 0. At 6 frames a second each lasts
    /// 1/6 s.
    /// </summary>
    private void Begin(Anim anim)
    {
        (_current, currentFrame, playing) = (anim, -1, true);
        (_secsPerFrame, _nextFrameTime) = (1 / anim.framesPerSec, Host.Time.Elapsed);
    }
}
