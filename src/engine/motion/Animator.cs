/*
 * Moves node properties along the current clip's curves and picks the clip that follows.
 * OnLateUpdate first takes a transition or the clip's Next, both through Play, then advances time
 * and writes the pose. A change of state runs through Enter, which notes where blending starts and
 * returns abandoned values to rest. The first Enter binds tracks to nodes, so clips and tracks
 * must be complete by then.
 */
namespace Glyphfall.Engine;

/// <summary>
/// A state machine of clips, steered by named booleans and triggers. What a state moved goes back to rest when the
/// next state does not move it. Disabling the animator freezes it; deactivating its node resets it.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Every parameter that is set, and whether it is a trigger.</summary>
    private readonly Dictionary<string, bool> parameters = [];
    /// <summary>
    /// Tracks for the same node and property share one value, across clips too.
    /// </summary>
    private readonly Dictionary<AnimationTrack, AnimatedValue> values = [];
    private AnimationClip? clip;
    private float time;
    /// <summary>
    /// Set once a clip that does not loop has both ended and fully blended in; OnLateUpdate then
    /// stops writing its pose.
    /// </summary>
    private bool holding;

    /// <summary>The first clip is the state that the animator starts in.</summary>
    public List<AnimationClip> Clips { get; } = [];

    /// <summary>The first one that applies is taken, one a frame.</summary>
    public List<AnimationTransition> Transitions { get; } = [];

    public string? State => clip?.Name;

    public bool GetBool(string name) => parameters.ContainsKey(name);

    public void SetBool(string name, bool value)
    {
        parameters.Remove(name);
        if (value)
        {
            // The false means "not a trigger"; being in the dictionary is what sets it.
            parameters[name] = false;
        }
    }

    /// <summary>Sets a parameter until a transition uses it.</summary>
    public void SetTrigger(string name) => parameters[name] = true;

    /// <summary>Enters a state at a share of its length and takes that pose at once.</summary>
    public void Play(string state, float progress = 0)
    {
        AnimationClip next = Clips.Find(candidate => candidate.Name == state)
            ?? throw new ArgumentException($"{this} has no state '{state}'.", nameof(state));
        Enter(next);
        time = progress * next.Length;
        Pose(next);
    }

    protected internal override void OnEnable()
    {
        // A frozen animator still has its clip and carries on; one that was reset starts over.
        if (clip is null && Clips.Count > 0)
        {
            Play(Clips[0].Name);
        }
    }

    protected internal override void OnDisable()
    {
        if (!Node.ActiveInTree)
        {
            parameters.Clear();
            Enter(null);
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (clip is null)
        {
            return;
        }

        if (TakeTransition() is { } state)
        {
            Play(state);
        }
        else if (holding && clip.Next is not null)
        {
            // Next waits for the frame after the end and starts from 0, so time past the end is
            // dropped.
            Play(clip.Next);
        }

        if (!holding && clip is not null)
        {
            time += Node.App.Clock.Delta;
            Pose(clip);
        }
    }

    private string? TakeTransition()
    {
        foreach (AnimationTransition transition in Transitions)
        {
            if (Applies(transition))
            {
                foreach (string name in transition.When)
                {
                    // True only for a trigger, so booleans outlast the transition.
                    if (parameters.GetValueOrDefault(name))
                    {
                        parameters.Remove(name);
                    }
                }

                return transition.To;
            }
        }

        return null;
    }

    private bool Applies(AnimationTransition transition)
    {
        bool triggered = false;
        foreach (string condition in transition.When)
        {
            bool isSet = parameters.GetAlternateLookup<ReadOnlySpan<char>>()
                .TryGetValue(condition.AsSpan().TrimStart('!'), out bool isTrigger);
            // "On" fails when unset (false == false) and "!On" when set (true == true).
            if (isSet == condition.StartsWith('!'))
            {
                return false;
            }

            triggered |= isTrigger;
        }

        // Without the test against State, a boolean left set would restart its target every frame.
        return transition.From.Length == 0
            ? triggered || transition.To != State
            : Array.IndexOf(transition.From, State) >= 0;
    }

    private void Enter(AnimationClip? next)
    {
        if (values.Count == 0)
        {
            Bind();
        }

        AnimationClip? previous = clip;
        (clip, time, holding) = (next, 0, false);
        foreach (AnimationTrack track in next?.Tracks ?? [])
        {
            // Read before anything goes back to rest, since values can overlap: resetting Position
            // also moves X.
            values[track].AtEntry = values[track].Value;
        }

        foreach (AnimationTrack track in previous?.Tracks ?? [])
        {
            AnimatedValue value = values[track];
            if (next?.Tracks.Exists(kept => values[kept] == value) != true)
            {
                value.Value = value.Rest;
            }
        }
    }

    private void Pose(AnimationClip playing)
    {
        float length = playing.Length;
        // Uses the unlooped time, so a loop blends in only once. With a Blend of 0.2, 0.05 seconds
        // gives a share of 0.25.
        float blend = playing.Blend > 0 ? Math.Min(time / playing.Blend, 1) : 1;
        // At 2.25 seconds a one-second loop samples 0.25; with a length of zero the remainder
        // would be NaN.
        float at = playing.Loop && length > 0 ? time % length : time;
        holding = !playing.Loop && time >= length && blend >= 1;
        foreach (AnimationTrack track in playing.Tracks)
        {
            AnimatedValue value = values[track];
            bool stepped = track.Property == AnimatedProperty.Active;
            Vector4 pose = track.Keys.Sample(at - track.Delay, stepped);
            value.Value = stepped ? pose : Vector4.Lerp(value.AtEntry, pose, blend);
        }
    }

    private void Bind()
    {
        // All clips are bound before this animator writes its first pose, so Rest is not a value
        // that an earlier clip has moved.
        foreach (AnimationTrack track in Clips.SelectMany(each => each.Tracks))
        {
            Node target = Node.Child(track.Target);
            values[track] = values.Values
                .FirstOrDefault(known => known.Node == target && known.Property == track.Property)
                ?? new AnimatedValue(target, track.Property);
        }
    }
}
