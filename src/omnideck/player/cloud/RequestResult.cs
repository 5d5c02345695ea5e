namespace Omnideck.Player.Cloud;

public enum ErrorCode
{
    Success = 0,
    NotConnected = -1,
    NotFound = -2,
    TimeOut = -3,
    DuplicateUserName = -104,
    DuplicateEmail = -105,
    DuplicateNickName = -106,
    UserNotExist = -107,
    WrongPassword = -108,

    /// <summary>The database was reached or opened, and cannot be used as it stands: a damaged file, or wrong settings.</summary>
    DatabaseUnreadable = -109,
}

/// <summary>How an account request ended, and what it brought back.</summary>
public sealed record RequestResult(ErrorCode ErrorCode = ErrorCode.Success)
{
    public object Data { get; init; } = "No data";

    public bool IsSuccess => ErrorCode == ErrorCode.Success;

    public static string ConvertErrorCodeToString(ErrorCode code) => code switch
    {
        ErrorCode.DuplicateUserName => "This user name is already used. Please use other",
        ErrorCode.DuplicateEmail => "This emailis already used. Please use other",
        ErrorCode.DuplicateNickName => "This display name is already used. Please use other",
        ErrorCode.UserNotExist => "This user not exist",
        ErrorCode.WrongPassword => "This password is wrong",
        ErrorCode.DatabaseUnreadable => "The database cannot be read, so accounts are unavailable",
        _ => "Connection failed, please check your internet connection",
    };
}
