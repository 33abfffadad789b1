namespace Quillmere.Game;

/// <summary>The keys and names of the servers' protocol.</summary>
public static class ProtoKeys
{
    // Keys of requests.
    public const string Token = "token";
    public const string UserId = "userid";
    public const string Sequence = "seq";
    public const string Version = "version";
    public const string Commands = "cmds";
    public const string Command = "cmd";
    public const string UserName = "username";
    public const string Password = "pwd";
    public const string PhoneId = "phone_id";
    public const string Nickname = "nickname";

    // Keys of failures.
    public const string Error = "error";
    public const string ErrorMessage = "errmsg";
    public const string ErrorNumber = "errno";

    /// <summary>Other than 0 in a reply that refuses the command.</summary>
    public const string ErrorCode = "errcode";

    /// <summary>The <see cref="ErrorCode"/> of a command refused for all that its address or account has asked of late.</summary>
    public const int TooManyOfLate = 6;

    // Names of failures.
    public const string NetworkError = "EWWW";
    public const string DataError = "EDATA";
    public const string TokenError = "ETOKEN";
    public const string SequenceError = "ESEQ";
    public const string VersionError = "EVER";
    public const string InternalError = "EINT";

    // Names of commands.
    public const string Register = "RegisterCmd";
    public const string GuestRegister = "GuestRegisterCmd";
    public const string LoginAccountServer = "LoginASCmd";
    public const string LoginGameServer = "LoginGSCmd";
    public const string CreatePlayer = "CreatePlayerCmd";
}
