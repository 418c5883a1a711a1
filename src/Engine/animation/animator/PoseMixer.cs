/*
 * Turns the weighted clips of an animator's layers into local poses for its bones. The constructor
 * resolves track names to transforms and gives each distinct transform one index, which the
 * transforms, bones and masks share. Apply then sets each bone to rest, mixes the layers in graph
 * order and writes the result once, so a later layer covers or adds to the earlier ones.
 */
namespace Redoubt.Engine;

/// <summary>Mixes an animator's playing clips, layer over layer, and writes the result to its bones.</summary>
internal sealed class PoseMixer
{
    private const float Negligible = 0.001f;
    private const int NoBone = -1;

    private readonly List<Transform> transforms = [];
    /// <summary>
    /// For each clip, one bone index per track in track order, or NoBone where the name was not
    /// found.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> bonesOfTracks = [];
    private readonly BonePose[] bones;
    private readonly bool[][] masks;

    public PoseMixer(Transform root, AnimatorGraph graph, IEnumerable<Transform> turnedByIk)
    {
        var motions = graph.Layers.SelectMany(layer => layer.States).Select(state => state.Motion).OfType<Motion>();
        var indexOfName = new Dictionary<string, int>();
        foreach (var clip in motions.SelectMany(motion => motion.Clips).Distinct())
        {
            clip.Tabulate();
            bonesOfTracks[clip] = [.. clip.Tracks.Select(track => Bind(root, track.Bone, indexOfName))];
        }
        // These indices are taken before the bones and masks are built, because IndexOf may still
        // add transforms that no clip moves.
        int[] ikBones = [.. turnedByIk.Select(IndexOf)];

        bones = [.. transforms.Select(transform => new BonePose(transform))];
        masks = [.. graph.Layers.Select(MaskOf)];
        // Marked as turning even if no clip turns them, so that each Apply writes their rotation
        // afresh and the last IK result does not linger.
        foreach (int bone in ikBones)
            bones[bone].Turns = true;
        foreach (var (clip, indices) in bonesOfTracks)
            MarkAnimated(clip, indices);
    }

    public void Apply(LayerPlayer[] layers)
    {
        foreach (var bone in bones)
            bone.Rest();
        // Layer players and masks are both built from the graph's layers in order, so one index
        // fits both.
        for (int i = 0; i < layers.Length; i++)
            Mix(layers[i], masks[i]);
        foreach (var bone in bones)
            bone.Write();
    }

    private void Mix(LayerPlayer layer, bool[] mask)
    {
        bool hasPlayed = false;
        foreach (var playback in layer.Playbacks)
        {
            foreach (var (clip, share) in playback.Clips)
            {
                float weight = layer.Weight * playback.Weight * share;
                // A layer at 1, a playback at 0.002 and a clip share of 0.4 give 0.0008, which is
                // skipped.
                if (weight < Negligible)
                    continue;
                Gather(clip, clip.PhaseAt(playback.NormalizedTime), weight, mask);
                hasPlayed = true;
            }
        }
        if (!hasPlayed)
            return;
        // A normal layer with a weight of 0.6 on a bone keeps 0.4 of what lies below: an offset of
        // 10 under one of 20 becomes 4 + 12 = 16. A bone the layer did not touch has a weight of 0
        // and keeps its pose.
        foreach (var bone in bones)
            bone.EndLayer(layer.Layer.IsAdditive);
    }

    private void Gather(AnimationClip clip, float phase, float weight, bool[] mask)
    {
        int[] indices = bonesOfTracks[clip];
        for (int i = 0; i < indices.Length; i++)
        {
            if (indices[i] != NoBone && mask[indices[i]])
                bones[indices[i]].Gather(clip.Tracks[i], phase, weight);
        }
    }

    private int Bind(Transform root, string name, Dictionary<string, int> indexOfName)
    {
        if (indexOfName.TryGetValue(name, out int index))
            return index;
        var transform = root.Find(name) ?? root.FindDescendant(name);
        if (transform == null)
            Log.Error($"A clip moves \"{name}\", but \"{root.SceneObject.Name}\" has nothing of that name.");
        // Misses are remembered as well, so a missing bone is logged once for this mixer, however
        // many tracks name it.
        return indexOfName[name] = transform == null ? NoBone : IndexOf(transform);
    }

    private int IndexOf(Transform transform)
    {
        if (!transforms.Contains(transform))
            transforms.Add(transform);
        return transforms.IndexOf(transform);
    }

    private void MarkAnimated(AnimationClip clip, int[] indices)
    {
        // The flags add up over all clips, so a bone's position, rotation or scale is written if
        // any one clip moves it.
        foreach (var (track, index) in clip.Tracks.Zip(indices).Where(pair => pair.Second != NoBone))
        {
            bones[index].Moves |= track.Offset != null;
            bones[index].Turns |= track.Turn != null;
            bones[index].Grows |= track.Growth != null;
        }
    }

    /// <summary>
    /// An empty mask lets the layer move every bone; otherwise a name in the mask covers that
    /// object and all below it.
    /// </summary>
    private bool[] MaskOf(GraphLayer layer) =>
        [.. transforms.Select(bone => layer.Mask.Length == 0 || IsAtOrBelow(bone, layer.Mask))];

    /// <summary>
    /// The climb ends only where there is no parent, so a masked name above the animator's own
    /// object counts too.
    /// </summary>
    private static bool IsAtOrBelow(Transform? bone, string[] names) =>
        bone != null && (names.Contains(bone.SceneObject.Name) || IsAtOrBelow(bone.Parent, names));
}
