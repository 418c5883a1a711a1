namespace TavrinFPSRuntime;

/// <summary>A table of rows by index. Past its end, reads give the default and writes do nothing.</summary>
public class ScriptableMappingArray<T> : ScriptableMapping
{
    public T[] mappingValues = [];

    public override int GetMappingLength() => mappingValues?.Length ?? 0;

    public T GetMappingValue(int index) => index < GetMappingLength() ? mappingValues[index] : default!;

    public void SetMappingValue(int index, T value)
    {
        if (index < GetMappingLength())
            mappingValues[index] = value;
    }

    public T[] GetMappingValues() => mappingValues;

    public void SetMappingValues(T[] value) => mappingValues = value;
}
