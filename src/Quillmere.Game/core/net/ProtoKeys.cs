namespace Quillmere.Game;

/// <summary>The keys and names by which the account server and its client speak of failures.</summary>
public static class ProtoKeys
{
    public const string Error = "error";
    public const string ErrorMessage = "errmsg";
    public const string ErrorNumber = "errno";

    /// <summary>Other than 0 in a reply that refuses the command.</summary>
    public const string ErrorCode = "errcode";

    public const string NetworkError = "EWWW";
    public const string DataError = "EDATA";
}
