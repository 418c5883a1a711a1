namespace Redoubt.Engine;

// A request takes effect when the animator next advances, so the last one in a frame wins. Unknown names do nothing.
public sealed partial class Animator
{
    /// <summary>As a layer index: the first layer that holds the state.</summary>
    public const int AnyLayer = -1;

    /// <summary>The state that a layer is playing, or fading into.</summary>
    public StateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Current ?? new StateInfo("", "", 0, 0);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Math.Clamp(weight, 0, 1);

    public void Play(int hash, int layer = AnyLayer, float normalizedTime = 0) =>
        CrossFade(hash, 0, layer, normalizedTime);

    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0) =>
        Play(Hash(state), layer, normalizedTime);

    public void PlayInFixedTime(int hash, int layer = AnyLayer, float startSeconds = 0) =>
        CrossFadeInFixedTime(hash, 0, layer, startSeconds);

    public void PlayInFixedTime(string state, int layer = AnyLayer, float startSeconds = 0) =>
        PlayInFixedTime(Hash(state), layer, startSeconds);

    /// <summary>Fades to a state over a fraction of the current state's length.</summary>
    public void CrossFade(int hash, float fraction, int layer = AnyLayer, float normalizedTime = 0) =>
        Request(hash, layer, fraction, normalizedTime, inSeconds: false);

    public void CrossFade(string state, float fraction, int layer = AnyLayer, float normalizedTime = 0) =>
        CrossFade(Hash(state), fraction, layer, normalizedTime);

    public void CrossFadeInFixedTime(int hash, float seconds, int layer = AnyLayer, float startSeconds = 0) =>
        Request(hash, layer, seconds, startSeconds, inSeconds: true);

    public void CrossFadeInFixedTime(string state, float seconds, int layer = AnyLayer, float startSeconds = 0) =>
        CrossFadeInFixedTime(Hash(state), seconds, layer, startSeconds);

    private LayerPlayer? LayerAt(int index) => (uint)index < Layers.Length ? layers[index] : null;

    private void Request(int hash, int layer, float fade, float start, bool inSeconds)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            if ((layer == AnyLayer || layer == i) && layers[i].Layer.Find(hash) is { } state)
            {
                layers[i].Request(new StateRequest(state, fade, start, inSeconds));
                return;
            }
        }
        MissingNames.Note(NameKind.AnimatorState, NameHashes.NameOf(hash), Name);
    }
}
