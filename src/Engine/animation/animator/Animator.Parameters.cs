/*
 * Keeps the animator's parameters as floats under their name hashes, where an unset one reads as
 * 0. Booleans and triggers are 1 and 0 in the same dictionary, and the string overloads only hash
 * the name first.
 */
namespace Redoubt.Engine;

public sealed partial class Animator
{
    [NotCloned]
    private readonly Dictionary<int, float> parameters = [];

    public float GetFloat(int hash) => parameters.GetValueOrDefault(hash);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public void SetFloat(int hash, float value)
    {
        // The first bind ends in Restart, which clears the parameters, so it must come before the
        // value is stored.
        Bind();
        // Storing the value makes the key known, so a name the graph does not read is noted once,
        // not on every call, until Restart clears the dictionary.
        if (!parameters.ContainsKey(hash) && Graph?.Reads(hash) != true)
            MissingNames.Note(NameKind.AnimatorParameter, NameHashes.NameOf(hash), Name);
        parameters[hash] = value;
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetTrigger(int hash) => SetBool(hash, true);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(int hash) => SetBool(hash, false);

    public void ResetTrigger(string name) => SetBool(name, false);
}
