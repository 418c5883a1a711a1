namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Any box around one stored value.</summary>
public abstract class StorageBase;

/// <summary>A box around one value, so that an array can be the value of a storable map.</summary>
public class Storage<T> : StorageBase
{
    public T data = default!;

    public T GetData() => data;

    public void SetData(T value) => data = value;
}

/// <summary>A boxed array of clips.</summary>
public class AudioClipStorage : Storage<AudioClip[]>;

/// <summary>A boxed array of pooled templates.</summary>
public class PoolObjectStorage : Storage<PoolObject[]>;
