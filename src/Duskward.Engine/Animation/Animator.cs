using Duskward.Engine.Drawing;
using Duskward.Engine.Rendering;

namespace Duskward.Engine.Animation;

/// <summary>
/// Plays clips on the sprites of a figure. Tracks run side by side and their poses add up; a finished clip holds its
/// last pose. Poses are worked out when a part is drawn and move no node, so an unseen figure costs nothing.
/// </summary>
public sealed class Animator(params IReadOnlyList<Clip> clips) : Component
{
    public const int TrackCount = 2;

    readonly Playback?[] _playing = new Playback?[TrackCount];
    readonly Playback?[] _queued = new Playback?[TrackCount];
    readonly List<(string Name, SpriteRenderer Renderer)> _parts = [];
    readonly List<(string Skin, string Part, string Sprite)> _skins = [];

    /// <summary>Runs in real time, and so also while the game is paused.</summary>
    public bool Unscaled { get; init; }

    /// <summary>A clip that loops on track 0 from each activation.</summary>
    public string? Idle { get; init; }

    /// <summary>A clip that plays once on the last track at each activation.</summary>
    public string? Entrance { get; init; }

    /// <summary>From 0 to 1: shifts looping clips, so that a crowd does not move in step.</summary>
    public float LoopShift { get; set; }

    public string? Skin { get; private set; }

    double Now => Unscaled ? Time.RealTime : Time.Now;

    /// <summary>Makes a sprite part of the figure. Several sprites may share a name.</summary>
    public Animator Bind(string part, SpriteRenderer renderer)
    {
        _parts.Add((part, renderer));
        renderer.Part = (this, part);
        return this;
    }

    /// <summary>Says which sprite a part shows in a skin.</summary>
    public Animator AddSkin(string skin, string part, [SpriteName] string sprite)
    {
        _skins.Add((skin, part, sprite));
        return this;
    }

    public void SetSkin(string skin)
    {
        Skin = skin;
        foreach (var (_, part, sprite) in _skins.Where(entry => entry.Skin == skin))
        foreach (var (_, renderer) in _parts.Where(entry => entry.Name == part))
            renderer.Show(sprite);
    }

    public bool Has(string clip) => Find(clip) is not null;

    /// <summary>Starts a clip from its beginning, in place of whatever the track plays or has queued.</summary>
    public void Play(string clip, int track = 0, bool loop = false, float speed = 1) =>
        (_playing[track], _queued[track]) = (new Playback(Get(clip), Now, loop, speed), null);

    /// <summary>Names the clip that follows when the track's clip has run through once.</summary>
    public void Queue(string clip, int track = 0, bool loop = false, float speed = 1) =>
        _queued[track] = new Playback(Get(clip), Math.Max(Now, On(track)?.EndsAt ?? 0), loop, speed);

    public void Clear(int track) => _playing[track] = _queued[track] = null;

    public string? Current(int track = 0) => On(track)?.Clip.Name;

    /// <summary>Whether the track is empty or its clip has run through at least once.</summary>
    public bool IsComplete(int track = 0) => On(track) is not { } playback || Now >= playback.EndsAt;

    internal void Apply(string part, ref Matrix3x2 toWorld, ref Color color)
    {
        if (!IsLive)
            return;

        var whole = Matrix3x2.Identity;
        for (var track = 0; track < TrackCount; track++)
        {
            if (On(track) is not { } playback)
                continue;
            var progress = playback.Loops ? (playback.ProgressAt(Now) + LoopShift) % 1 : playback.ProgressAt(Now);
            if (playback.Clip.Whole is { } figure)
                Add(figure(progress), ref whole, ref color);
            foreach (var (name, movement) in playback.Clip.Parts)
                if (name == part)
                    Add(movement(progress), ref toWorld, ref color);
        }

        if (!whole.IsIdentity && Matrix3x2.Invert(Node.WorldMatrix, out var toFigure))
            toWorld = toWorld * toFigure * whole * Node.WorldMatrix;
    }

    protected override void OnActivate()
    {
        if (Idle is not null)
            Play(Idle, loop: true);
        if (Entrance is not null)
            Play(Entrance, TrackCount - 1);
    }

    static void Add(in Pose pose, ref Matrix3x2 matrix, ref Color color)
    {
        matrix = pose.Matrix * matrix;
        color *= pose.Tint;
    }

    Playback? On(int track)
    {
        if (_queued[track] is { } next && Now >= next.StartedAt)
            (_playing[track], _queued[track]) = (next, null);
        return _playing[track];
    }

    Clip Get(string name) => Find(name) ?? throw new ArgumentException($"{Node.Path} has no clip \"{name}\".");

    Clip? Find(string name)
    {
        for (var i = 0; i < clips.Count; i++)
            if (clips[i].Name == name)
                return clips[i];
        return null;
    }
}
