namespace Mirelune.Engine;

/// <summary>
/// Mixes sources through groups (a tree under "Master") whose volumes snapshots set. Moving to a snapshot
/// interpolates every group volume it names from its value at that moment to the snapshot's, linearly over
/// the given seconds of unscaled time (so it also runs while the game's time scale is 0); it reaches the
/// target exactly when the time is up. Volumes are linear, 0..1.
/// </summary>
public sealed class AudioMixer : EngineObject
{
    sealed class Fade
    {
        public float from, to, start, seconds;
    }

    public readonly string name;
    public readonly AudioMixerGroup master;
    readonly List<AudioMixerGroup> groups = new();
    readonly List<AudioMixerSnapshot> snapshots = new();
    readonly Dictionary<AudioMixerGroup, float> levels = new();
    readonly Dictionary<AudioMixerGroup, Fade> fades = new();

    /// <summary>The snapshot last moved to (null before any).</summary>
    public AudioMixerSnapshot? currentSnapshot { get; private set; }

    public AudioMixer(string name = "Mixer")
    {
        this.name = name;
        master = AddGroupInternal("Master", null);
    }

    public IReadOnlyList<AudioMixerGroup> Groups => groups;
    public IReadOnlyList<AudioMixerSnapshot> Snapshots => snapshots;

    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null)
    {
        if (FindGroup(groupName) != null) throw new ArgumentException($"Mixer '{name}' already has a group '{groupName}'.");
        if (parent != null && parent.mixer != this) throw new ArgumentException("The parent group belongs to another mixer.", nameof(parent));
        return AddGroupInternal(groupName, parent ?? master);
    }

    AudioMixerGroup AddGroupInternal(string groupName, AudioMixerGroup? parent)
    {
        var g = new AudioMixerGroup(this, groupName, parent);
        groups.Add(g);
        levels[g] = 1;
        return g;
    }

    public AudioMixerSnapshot AddSnapshot(string snapshotName)
    {
        if (FindSnapshot(snapshotName) != null) throw new ArgumentException($"Mixer '{name}' already has a snapshot '{snapshotName}'.");
        var s = new AudioMixerSnapshot(this, snapshotName);
        snapshots.Add(s);
        return s;
    }

    public AudioMixerGroup? FindGroup(string groupName) => groups.FirstOrDefault(g => g.name == groupName);
    public AudioMixerSnapshot? FindSnapshot(string snapshotName) => snapshots.FirstOrDefault(s => s.name == snapshotName);

    /// <summary>Sets a group's volume now, ending any transition of that group.</summary>
    public void SetVolume(AudioMixerGroup group, float volume)
    {
        fades.Remove(group);
        levels[group] = Math.Clamp(volume, 0, 1);
    }

    public void TransitionToSnapshot(AudioMixerSnapshot snapshot, float seconds)
    {
        if (snapshot.mixer != this) throw new ArgumentException($"Snapshot '{snapshot.name}' belongs to another mixer.", nameof(snapshot));
        currentSnapshot = snapshot;
        float now = Time.unscaledTime;
        foreach (var (group, target) in snapshot.volumes)
        {
            float from = VolumeOf(group);
            if (seconds <= 0) SetVolume(group, target);
            else fades[group] = new Fade { from = from, to = target, start = now, seconds = seconds };
        }
    }

    /// <summary>A group's own volume at the present frame time.</summary>
    public float VolumeOf(AudioMixerGroup group)
    {
        if (!fades.TryGetValue(group, out var f)) return levels.GetValueOrDefault(group, 1);
        float progress = (Time.unscaledTime - f.start) / f.seconds;
        // The frame clock adds float steps; a hair short of the end counts as the end.
        if (progress < 1 - 1e-4f) return f.from + (f.to - f.from) * Math.Max(0, progress);
        fades.Remove(group);
        levels[group] = f.to;
        return f.to;
    }

    public override string ToString() => $"AudioMixer({name})";
}
