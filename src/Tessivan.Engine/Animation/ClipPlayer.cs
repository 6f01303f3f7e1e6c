using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Engine.Animation;

/// <summary>Plays the clips of an <see cref="AnimationController"/> on its object and those below it.</summary>
public sealed class ClipPlayer : Component, IUpdatable
{
    private const float BlendSeconds = 0.08f;

    private readonly List<Channel> _channels = [];
    private readonly List<SceneObject> _below = [];
    private float _time;
    private float _sinceChange;
    private float _eventsRaisedUntil;
    private bool _isBound;
    private int _plays;

    /// <summary>Changing it starts the new controller's default clip.</summary>
    public AnimationController? Controller
    {
        get;
        set
        {
            field = value;
            PlayDefault();
        }
    }

    /// <summary>Multiplies the game speed; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>
    /// Plays a state from its start. Events of the clip it replaces that were still to come are dropped.
    /// </summary>
    public void Play(string state) => Switch(
        (Controller ?? throw new InvalidOperationException($"{SceneObject} has no animation controller.")).Clip(state));

    public void SetTrigger(string trigger) => Play(trigger);

    public void Update()
    {
        if (Speed <= 0 || (CurrentClip is null && _channels.Count == 0))
        {
            return;
        }

        float delta = Host.Time.Delta * Speed;
        _time += delta;
        _sinceChange += delta;
        Pose();
        if (CurrentClip is not { } clip || !RaiseEvents(clip) || _time < clip.Length)
        {
            return;
        }

        if (clip.End == ClipEnd.Loop)
        {
            _time %= clip.Length;
            _eventsRaisedUntil = -1;
        }
        else if (clip.End == ClipEnd.ReturnToDefault)
        {
            PlayDefault();
        }
    }

    private void PlayDefault() => Switch(Controller?.DefaultClip is { } name ? Controller.Clip(name) : null);

    private void Switch(AnimationClip? clip)
    {
        CurrentClip = clip;
        (_time, _sinceChange, _eventsRaisedUntil, _isBound) = (0, 0, -1, false);
        _plays++;
    }

    /// <summary>Returns false when an event started another clip.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        (float from, int play) = (_eventsRaisedUntil, _plays);
        _eventsRaisedUntil = _time;
        for (int i = 0; i < clip.Events.Count && play == _plays; i++)
        {
            if (clip.Events[i] is var moment && moment.Time > from && moment.Time <= _time)
            {
                Log.Guard(SceneObject, moment.Raise);
            }
        }

        return play == _plays;
    }

    private void Pose()
    {
        if (!_isBound)
        {
            Bind();
        }

        float blend = Math.Min(_sinceChange / BlendSeconds, 1);
        foreach (var channel in _channels)
        {
            channel.Apply(_time, blend);
        }

        if (blend >= 1)
        {
            _channels.RemoveAll(static channel => channel.Track is null);
        }
    }

    private void Bind()
    {
        _isBound = true;
        _channels.RemoveAll(static channel => channel.Target.IsDestroyed);
        _channels.ForEach(static channel => channel.Release());
        var tracks = CurrentClip?.Tracks ?? [];
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Target.Length == 0)
            {
                Hold(SceneObject, tracks[i]);
                continue;
            }

            // Clips change often and creatures have many parts, so the parts are listed once for all the tracks.
            if (_below.Count == 0)
            {
                ListBelow(SceneObject);
            }

            foreach (var below in _below)
            {
                if (below.Name.StartsWith(tracks[i].Target, StringComparison.Ordinal))
                {
                    Hold(below, tracks[i]);
                }
            }
        }

        _below.Clear();
    }

    private void Hold(SceneObject target, Track track)
    {
        foreach (var known in _channels)
        {
            if (known.Target == target && known.Property == track.Property)
            {
                known.Track = track;
                return;
            }
        }

        _channels.Add(new Channel(target, track.Property) { Track = track });
    }

    /// <summary>Every object below, active or not, in authored order.</summary>
    private void ListBelow(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            _below.Add(child);
            ListBelow(child);
        }
    }

    /// <summary>One property of one object while clips hold it away from rest.</summary>
    private sealed class Channel(SceneObject target, AnimatedProperty property)
    {
        private float _rest;
        private float _written = float.NaN;
        private float _offset;
        private float _blendFrom;

        public SceneObject Target => target;

        public AnimatedProperty Property => property;

        public Track? Track { get; set; }

        public void Release() => (Track, _blendFrom) = (null, _offset);

        public void Apply(float time, float blend)
        {
            // A value that someone else has written is the new resting value.
            float current = property.Get(target);
            _rest = current == _written ? _rest : current;
            _offset = float.Lerp(_blendFrom, Track?.OffsetAt(time) ?? 0, blend);
            property.Set(target, _rest + _offset);
            _written = property.Get(target);
        }
    }
}
