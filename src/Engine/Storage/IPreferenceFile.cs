namespace LaneRunner.Engine.Storage;

/// <summary>Where preferences outlast the process.</summary>
public interface IPreferenceFile
{
    IReadOnlyDictionary<string, PreferenceValue> ReadAll();

    /// <summary>Writes all of the changes or none of them. A null value deletes its key.</summary>
    /// <exception cref="SaveException">Nothing was written.</exception>
    void Commit(IReadOnlyDictionary<string, PreferenceValue?> changes);
}
