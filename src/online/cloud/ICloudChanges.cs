namespace Omnideck.Online.Cloud;

/// <summary>The changes that can be made together, in one transaction, by <see cref="ICloudDatabase.Together"/>.</summary>
public interface ICloudChanges
{
    /// <inheritdoc cref="ICloudDatabase.Write"/>
    void Write(CloudPath path, object? value);

    /// <inheritdoc cref="ICloudDatabase.Add"/>
    long? Add(CloudPath path, long amount, bool absentIsZero);
}
