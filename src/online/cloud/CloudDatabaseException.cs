namespace Omnideck.Online.Cloud;

/// <summary>
/// Why a request failed: the database is out of reach, so that it may answer later, or it was reached or opened and cannot be
/// used as it stands. The message never quotes the endpoint.
/// </summary>
public sealed class CloudDatabaseException(string message, bool isOutOfReach, Exception cause) : Exception(message, cause)
{
    public bool IsOutOfReach => isOutOfReach;
}
