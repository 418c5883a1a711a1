namespace Redoubt.Engine;

/// <summary>For an object that keeps its fields in one form for copying and in another for use.</summary>
public interface IStoredFields
{
    /// <summary>On the original, just before its fields are read.</summary>
    void OnBeforeSerialize();

    /// <summary>On the copy, just after its fields are filled.</summary>
    void OnAfterDeserialize();
}
