namespace Lanternwick.Engine.Services;

/// <summary>The local backend's error codes.</summary>
public static class BackendErrorCodes
{
    public const string Unavailable = "500";
    public const string NotSignedIn = "10001";
    public const string EmailExists = "10008";
    public const string WrongPassword = "10009";
    public const string NoSuchAccount = "10010";
    public const string BadEmailOrPassword = "10011";
    public const string BadNickname = "10020";
    public const string NicknameTaken = "10021";
    public const string BadLeaderboard = "20001";
    public const string NoSuchRecord = "20002";
    public const string RecordOfAnother = "20003";
    public const string BadRecord = "20004";
    public const string BadRange = "20006";

    /// <summary>The record was already there (the platform's own code; the local backend gives it only when scripted).</summary>
    public const string AlreadyRecorded = "27000";

    public const string BadStorage = "30001";
    public const string StorageExists = "30002";
}
